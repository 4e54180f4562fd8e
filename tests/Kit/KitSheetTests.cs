/*
 * Draws the kit sheet at 1920 by 1080 over a pure green camera background, so that a single green
 * pixel in the shot betrays a gap.
 */
namespace Lumo.Tests;

public class KitSheetTests
{
    /// <summary>Leaves kit-sheet.png beside the test assembly.</summary>
    [Fact]
    public void The_sheet_draws_at_full_hd_with_no_fault_and_no_gap() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare(KitSheet.Build, size: (1920, 1080));
        Camera.Main.Background = Color.Hex(0x00ff00);
        app.Wait(0.4);
        app.Shot(Path.Join(AppContext.BaseDirectory, "kit-sheet.png"));
        using var shot = app.Shot();
        Assert.DoesNotContain(Camera.Main.Background, shot.Pixels);
    });
}
