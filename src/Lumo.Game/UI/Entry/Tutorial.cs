namespace Lumo.Game;

/// <summary>The slideshow of the start-up. It turns a page every two seconds until the menu loads.</summary>
public sealed class Tutorial : Component
{
    const float PageTime = 2, FadeTime = 1;

    /// <summary>Also raised once at activation, when nothing can be seen yet.</summary>
    public static Action? OnPageChange;

    public required SceneObject tutorialGO;
    public required Image fgImage;

    /// <summary>At least one.</summary>
    public required List<Sprite> bgImages;

    int randomImageIndex;

    public void OnPageChanged()
    {
        OnPageChange?.Invoke();
        randomImageIndex = (randomImageIndex + 1) % bgImages.Count;
        ImageFade();
    }

    public void ImageFade()
    {
        fgImage.Sprite = bgImages[randomImageIndex];
        AlphaFGImgae(1);
    }

    public void AlphaFGImgae(float alpha)
    {
        Tweens.Kill(fgImage);
        fgImage.TweenFade(alpha, FadeTime);
    }

    /// <summary>The pages go on turning unseen.</summary>
    [Kept]
    public void OnSkipPressed() => tutorialGO.SetActive(false);

    protected override void OnActivate()
    {
        tutorialGO.SetActive(true);
        StartTask(FadeAndChangePage());
        SceneLoader.Loaded += OnSceneLoaded;
        randomImageIndex = Rng.Range(0, bgImages.Count - 1);
        Tweens.Kill(fgImage);
        fgImage.Alpha = 0;
    }

    protected override void OnDeactivate()
    {
        StopAllTasks();
        tutorialGO.SetActive(false);
        SceneLoader.Loaded -= OnSceneLoaded;
    }

    void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == EScenes.MainMenu.GetDescription()) Enabled = false;
    }

    Steps FadeAndChangePage()
    {
        while (true)
        {
            OnPageChanged();
            yield return Wait.Seconds(PageTime);
        }
    }
}
