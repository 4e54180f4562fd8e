namespace Lumo.Game;

public sealed partial class FerrisWheelController
{
    const int OtherAppsSpoke = 1;
    const float StarRing = 0.65f;

    static readonly Color[] ArmColors = [.. new[] { "#ff82c6", "#fdb712", "#3d68c6", "#c1e93b" }.Select(Color.Parse)];

    /// <summary>One for each menu item, named like its key.</summary>
    public required List<Sprite> ThumbnailImages;
    public required Sprite otherAppsImage;

    /// <summary>An arm holds a cabin; its second child is the spoke, which points down to the hub.</summary>
    public required Func<SceneObject> FerrisArmPrefab;
    public required Func<SceneObject> StarPrefab;
    public required SceneObject InnerContainer;

    /// <summary>Spare arms, used before any new one is made.</summary>
    public SceneObject? ObjectPoolContainer;

    readonly List<Tween> idleMotions = [];

    public static List<FerrisCabin> Cabins { get; } = [];
    public static int NumberOfActivities => Menuitems.Count;
    public static int TotalSpokes => NumberOfActivities + OtherAppsSpoke;

    void SpawnSpokes()
    {
        var radius = WheelCenter.Children[1].Size.X / 2;
        Cabins.ForEach(cabin => cabin.Object.Destroy());
        Cabins.Clear();
        for (var i = 0; i < TotalSpokes; i++)
        {
            var turn = -(360 / TotalSpokes) * i;
            var place = Angles.Direction(90 + turn) * radius;
            var arm = ObjectPoolContainer?.Children.FirstOrDefault() ?? FerrisArmPrefab();
            WheelCenter.Add(arm.At(place.X, place.Y).Rotated(turn));
            arm.SetActive(true);
            arm.SendToBack();
            InnerContainer.Add(StarPrefab().At(place.X * StarRing, place.Y * StarRing).Rotated(turn));

            var cabin = arm.GetInChildren<FerrisCabin>()!;
            var color = ArmColors[i % ArmColors.Length];
            WheelArt.Paint(arm.Children[1].Get<Image>()!, color);
            cabin.Shell.Sprite = WheelArt.Cabin(color);
            Furnish(cabin, i < NumberOfActivities ? Menuitems[i].Key : null);
            Cabins.Add(cabin);
        }

        foreach (var (j, cabin) in Rng.Shuffled(Cabins).Take(Cabins[0].Characters.Count).Index()) cabin.Characters[j].SetActive(true);
        FitScreen();
    }

    /// <param name="key">None for the cabin of the other apps.</param>
    void Furnish(FerrisCabin cabin, string? key)
    {
        cabin.SetImage(key is null ? otherAppsImage : ThumbnailImages.First(picture => picture.Name == key));
        cabin.Object.Name = key ??= "Promo";
        (cabin.Name.FontSize, cabin.Name.Value) = (75, key.SpacesFromCamel());
        cabin.Name.Translated("Cabin" + key.RemoveSpaceAndSymbol());

        var picture = cabin.Thumbnail.Object;
        var motion = Rng.Value < 0.5f
            ? picture.ShakeScale(1.5f, new Vector2(0.04f, 0.06f), vibrations: 5)
            : picture.PunchRotation(10, 1.5f, vibrations: 5).Eased(Ease.InOutBack);
        idleMotions.Add(motion.Looped());
    }

    // A little smaller than the canvas, so that the cabins level with the hub hang clear of the banner's band at the foot;
    // a squarer screen has room to let the wheel down a little.
    void FitScreen()
    {
        var squarer = $"{Screen.Aspect:F2}" is "1.33" or "1.50" or "0.67";
        Ride.Scaled(0.8f).At(Ride.AnchoredPosition.X, squarer ? -700 : -650);
    }
}
