namespace Lumo.Game;

/// <summary>What the layouts of panels have in common.</summary>
public static class PanelLayouts
{
    extension<T>(T panel) where T : UIPanel
    {
        /// <summary>Puts the panel, hidden, on a canvas of its own.</summary>
        public T AsOverlay() => Canvas.Overlay(typeof(T).Name).With(Unseen()).Add(panel);

        /// <summary>Puts the panel, hidden, on a new object that fills its parent.</summary>
        public T AsPage(string name)
        {
            panel.isActiveOnStart = false;
            return panel.On(name).Stretched().With(Unseen());
        }

        /// <summary>Adds a dimmed background and a sheet that springs up whenever the panel is shown.</summary>
        public T WithSheet(SceneObject sheet)
        {
            panel.CallBackOnPanelActivate += () => SpringUp(sheet);
            return panel.With(Panels.Dim(), sheet);
        }
    }

    public static void SpringUp(SceneObject sheet)
    {
        sheet.KillTweens();
        sheet.Scaled(0.8f).TweenScale(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }

    static CanvasGroup Unseen() => new() { Alpha = 0, Interactable = false, BlocksPointer = false };
}
