namespace Lumo.Game;

/// <summary>The scene's list of popups that can all be closed at once.</summary>
public sealed class PanelCounter : Component
{
    public List<SlidePopup> allPopUps = [];

    public static PanelCounter? Instance { get => Sole<PanelCounter>.Live; private set => Sole<PanelCounter>.Hold(value); }

    [Kept]
    public void AddPanel(SlidePopup pop)
    {
        if (!allPopUps.Contains(pop)) allPopUps.Add(pop);
    }

    [Kept]
    public void RemovePanel(SlidePopup pop) => allPopUps.Remove(pop);

    [Kept]
    public void CloseAllPanels()
    {
        // A close callback may take its popup off the list.
        foreach (var pop in allPopUps.ToArray()) pop.Close();
        allPopUps = [];
    }

    protected override void OnCreate()
    {
        if (Instance is { IsAlive: true }) Remove();
        else Instance = this;
    }
}
