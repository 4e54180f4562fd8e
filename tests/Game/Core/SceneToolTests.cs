/*
 * Checks the helpers that place, anchor, label and scale scene objects, and the panel that
 * PanelCreator builds. The placement, anchor and label tests work on bare objects and strings,
 * while the panel and the picture need a running app for taps and a screen.
 */
using Lumo.Game.UI;
using Lumo.Game.Utils;

namespace Lumo.Tests;

public class SceneToolTests
{
    /// <summary>
    /// A parent 200 wide and a child 60 wide leave the child's centre 100 - 30 = 70 either way, so
    /// around a parent at 500 it may lie from 430 to 570 and 380 becomes 430. Y mirrors X to cover
    /// both axes.
    /// </summary>
    [Theory]
    [InlineData(0, 120, 70)]
    [InlineData(0, -20, -20)]
    [InlineData(500, 380, 430)]
    [InlineData(-500, -380, -430)]
    public void A_child_is_put_inside_a_parent_that_is_off_centre_too(float parentX, float childX, float expected)
    {
        var child = new SceneObject().Sized(60).At(childX, -childX);
        child.PutChildInsideParent(new SceneObject().Sized(200).At(parentX, -parentX));
        Assert.Equal(new Vector2(expected, -expected), child.LocalPosition);
    }

    [Theory]
    [InlineData(AnchorPresets.TopRight, 1, 1, 1, 1)]
    [InlineData(AnchorPresets.BottonCenter, 0.5f, 0, 0.5f, 0)]
    [InlineData(AnchorPresets.HorStretchTop, 0, 1, 1, 1)]
    [InlineData(AnchorPresets.BottomStretch, 0.5f, 0.5f, 0.5f, 0.5f)]
    public void Presets_set_the_anchors(AnchorPresets preset, float minX, float minY, float maxX, float maxY)
    {
        var item = new SceneObject();
        item.SetAnchor(preset);
        Assert.Equal((new Vector2(minX, minY), new Vector2(maxX, maxY)), (item.AnchorMin, item.AnchorMax));
    }

    [Fact]
    public void Names_become_labels()
    {
        // An existing space is not doubled where a capital follows it.
        Assert.Equal("Main Menu Of Mine", "mainMenu OfMine".SpacesFromCamel());
        Assert.Equal("Oh_no2", "Oh_, no 2!".RemoveSpaceAndSymbol());
    }

    [Fact]
    public void A_built_panel_answers_its_buttons_and_can_be_shown_again() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var (creator, retries) = (new PanelCreator(), 0);
        creator.SetBody("Not enough coins");
        creator.SetCornerClose(false);
        creator.AddCloseButton("OK");
        creator.AddButton("Retry", () => retries++);
        var panel = creator.Create();
        app.Tap("Retry");
        Assert.False(app.Shows("Close"));
        app.Tap("OK");
        Assert.Equal((1, 0), (retries, app.Texts().Count));
        // Closing only hides the panel, so the same object can be shown again with its text.
        panel.Show();
        app.WaitUntil("it shows again", () => app.ShowsText("Not enough coins"));
    });

    [Fact]
    public void A_picture_is_fitted_to_its_share_of_the_screen() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var picture = new SceneObject();
        _2D_World.UpdateSize(new Vector2(0.5f), picture, new Vector2(4, 2));
        // Half of 12.8 over a width of 4 gives 1.6; it is checked on Y because the width's ratio
        // has to scale the height too.
        Assert.Equal(12.8f / 2 / 4, picture.Scale.Y, 0.001f);
    });
}
