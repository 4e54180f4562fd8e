namespace Lumo.Game.Classroom;

/// <summary>A board that introduces itself when it is shown. As it stands, it is the board of colours.</summary>
public class SubActivity : Component, IActivateItem
{
    public required ActivityClassroom classroom;
    public required AudioClip audioClip;

    public IAsset assets { get; private set; } = null!;

    public virtual void Activate(IAsset assets)
    {
        this.assets = assets;
        Object.SetActive(true);
    }

    public virtual void Deactivate() => Object.SetActive(false);

    public void OnItemInteract() => classroom.OnInteractWithItem();

    protected override void OnActivate() => Talker.Instance.PlayAudio(audioClip);
}

/// <summary>A board with a panel of keys, of which the chosen one fills the pictures.</summary>
public abstract class KeyedBoard : SubActivity
{
    public required SceneObject lettersPanel, imageContainer;

    /// <summary>Shows the chosen letter or number large, beside its pictures.</summary>
    public required Text heading;

    IActivateItem? currentlyActive;

    protected IReset[] images { get; private set; } = [];

    public override void Activate(IAsset assets)
    {
        base.Activate(assets);
        lettersPanel.SetActive(true);
        imageContainer.SetActive(false);
    }

    public override void Deactivate()
    {
        currentlyActive?.Deactivate();
        currentlyActive = null;
        base.Deactivate();
        lettersPanel.SetActive(false);
    }

    protected override void OnFirstFrame() => images = [.. imageContainer.GetAllInChildren<IReset>(includeInactive: true)];

    /// <summary>False when that key is the chosen one already.</summary>
    protected bool Choose(IActivateItem key, string title)
    {
        if (key == currentlyActive) return false;
        currentlyActive?.Deactivate();
        (currentlyActive, heading.Value) = (key, title);

        // Off and on again, so that the pictures pop in anew.
        imageContainer.SetActive(false);
        imageContainer.SetActive(true);
        OnItemInteract();
        return true;
    }
}

public sealed class SubActivityAlphabet : KeyedBoard
{
    public required SceneObject helper;

    public void SwitchActiveItem(AlphabetItem activeItem, Asset[] assets)
    {
        var letter = activeItem.buttonText.Value;
        if (!Choose(activeItem, letter + letter.ToLowerInvariant())) return;
        foreach (var (image, asset) in images.Zip(assets)) image.Reset(asset);
        helper.SetActive(false);
    }
}

public sealed class SubActivityNumber : KeyedBoard
{
    public const int MostPictures = 10;

    public required GridLayout grid;

    /// <summary>The count given to each picture; 0 until it is tapped.</summary>
    readonly int[] imageNumbers = new int[MostPictures];
    AudioClip?[]? numbersAudio;
    int imageTalkerIndex;

    public override void Activate(IAsset assets)
    {
        numbersAudio ??= [.. Enumerable.Range(1, MostPictures).Select(number => assets.GetAsset<AudioClip>($"{number}"))];
        base.Activate(assets);
    }

    public void SwitchActiveItem(IActivateItem activeItem, Sprite? image, int imageCount, float size)
    {
        if (!Choose(activeItem, $"{imageCount}")) return;
        imageTalkerIndex = 0;
        Array.Clear(imageNumbers);
        for (var i = 0; i < images.Length; i++) images[i].Reset(i < imageCount ? image : null);
        (grid.CellSize, grid.Columns, grid.Enabled) = (new Vector2(size), ColumnsFor(imageCount), true);
    }

    public static int ColumnsFor(int imageCount) => imageCount <= 4 ? imageCount : (imageCount + 1) / 2;

    /// <summary>Pictures are numbered in the order in which they are first tapped; a second tap repeats the number.</summary>
    public int TalkAndGetIndex(IReset image)
    {
        ref var count = ref imageNumbers[Array.IndexOf(images, image)];
        if (count == 0) count = ++imageTalkerIndex;
        Talker.Instance.PlayAudio(numbersAudio![count - 1]);

        // A tapped picture comes to the front, which must not move it to the grid's last cell.
        grid.Enabled = false;
        return count;
    }
}
