/*
 * Tries the visual effects and a timer in simulated time: bursts and stars that must clear
 * themselves away, a sky that follows the clock, clouds that wrap round, and a timer moved on with
 * Time.Skip. The tests share nothing, since each sets up its own objects inside Fresh.Run.
 * Expected positions are in screen points or in the parent's own coordinates.
 */
namespace Lumo.Tests;

public class EffectTests
{
    [Fact]
    public void Bursts_appear_where_they_are_asked_for_and_tidy_up() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare(scene => scene.Add(Bursts.Manager()));
        // A world unit is 100 points here, measured from the screen's centre: (1, -1) becomes (640
        // + 100, 360 - 100), or (740, 260).
        ParticleManager.Instance!.EmitParticle("pop", new Vector2(1, -1), 150);
        // The capital makes this an unknown name, so no burst comes of it and three remain in the
        // check below.
        ParticleManager.Instance.EmitParticle("Pop", Vector2.Zero, 150);
        // "click" positions are taken as screen points, unlike the world position given for "pop".
        ParticleManager.Instance.EmitParticle("click", new Vector2(10, 20));
        ParticleManagers.Instance.EmitParticle("click", new Vector2(30, 40), 150);
        Assert.Same(ParticleManagers.Instance, Assert.Single(app.FindAll<ParticleManagers>()));

        var bursts = app.FindAll<ParticleSystem>();
        Assert.Equal([new(740, 260), new(10, 20), new(30, 40)], bursts.Select(burst => Vector2.Round(burst.Object.ScreenPosition)));
        Assert.All(bursts, burst => Assert.True(burst.Count > 0));
        app.Wait(2);
        Assert.Empty(app.FindAll<ParticleSystem>());
    });

    [Fact]
    public void At_most_three_stars_are_alive() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare(scene => scene.Add(Celebrations.Stars()));
        var stars = app.Find<StarAnimator>();
        for (var round = 0; round < 2; round++)
        {
            // The fourth request adds no star. The second round shows that stars which have ended
            // make room for new ones.
            for (var i = 0; i < 4; i++) stars.ShowStar(Screen.Center);
            Assert.Equal(3, stars.Object.Children.Count);
            app.Wait(1.1);
            Assert.Empty(stars.Object.Children);
        }
    });

    [Theory]
    [InlineData(18, false)]
    [InlineData(19, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void The_sky_is_dark_from_seven_until_six(int hour, bool isNight) => Fresh.Run(static (hour, isNight) =>
    {
        var sky = new SkyPainter { Gradient = new Image().On("Sky").Stretched(), StarContainer = new CanvasGroup().On("Stars") };
        // Built as local time and then converted, so the hour tested is the same in any time zone.
        // The half hour puts 18:30 in the day and 19:30 in the night.
        var date = new DateTime(2030, 1, 15, hour, 30, 0, DateTimeKind.Local).ToUniversalTime();
        using var app = Pilot.Bare(scene => scene.Canvas.With(sky, sky.Gradient, sky.StarContainer), date: date);
        app.Wait(0.5);
        using var shot = app.Shot();
        Assert.Equal(isNight, shot.GetPixel(640, 360).Blue < 128);
        Assert.Equal(isNight ? 1 : 0, sky.StarContainer.Alpha);
    }, hour, isNight);

    [Theory]
    [InlineData(100, 599, -600)]
    [InlineData(-100, -599, 600)]
    [InlineData(100, 550, 551.67f)]
    public void Parallax_wraps_only_what_is_wholly_out(float speed, float from, float to) => Fresh.Run(static (speed, from, to) =>
    {
        // A 200-wide cloud in a 1000-wide parent is wholly out once its centre passes 500 + 100 =
        // 600. One frame at speed 100 moves it 100 / 60 = 1.67: from 599 it passes 600 and is put
        // at -600, while from 550 it just reaches 551.67.
        var cloud = new SceneObject("Cloud").Sized(200).At(from, 0);
        var layer = new ParallaxElement { Layer = new SceneObject("Layer").With(cloud), SpeedRatio = speed };
        var parallax = new ParallaxUI { StartParallax = true, Layers = [layer] };
        using var app = Pilot.Bare(scene => scene.Canvas.Add(parallax.On("Sky").Sized(1000).With(layer.Layer)));
        Assert.Equal(to, cloud.AnchoredPosition.X, 0.01f);
    }, speed, from, to);

    [Fact]
    public void A_timer_counts_real_time_from_its_start() => Fresh.Run(static () =>
    {
        var timer = new Game.Timer();
        // A timer that was never started counts as done.
        Assert.True(timer.IsTimerDone(60));
        timer.StartTimer();
        Time.Skip(59.9);
        Assert.False(timer.IsTimerDone(60));
        Time.Skip(0.2);
        Assert.True(timer.IsTimerDone(60));
        timer.DestroyTimerWhenDone();
        // Once destroyed it is no longer done, even for 5 s, although 60.1 s have passed since its
        // start.
        Assert.False(timer.IsTimerDone(5));
    });
}
