/*
 * Tests two small components apart from the screens that use them: button fades, which restart at
 * every showing, and a cooldown timer, which ignores the game's time scale.
 */
namespace Corvenhold.Tests;

public sealed class ComponentTests
{
    [Fact]
    public void A_button_fades_in_at_every_showing_and_hides_at_the_end_of_a_fade_out()
    {
        using var game = QuietTower.Start();
        var image = Runtime.Current.Canvas.Add(new Image { Color = Color.White.WithAlpha(0.5f) });
        var label = image.Add(new Label());
        image.AddComponent<FadeInButton>();
        var fadeOut = image.AddComponent(new FadeOutButton { currentImage1 = image, currentText1 = label });

        // The second round shows that a button hidden by its fade-out starts again from
        // transparent.
        for (var showing = 0; showing < 2; showing++)
        {
            image.SetActive(true);
            game.Step();
            Assert.InRange(label.Color.A, 0, 0.1f);
            game.Advance(1);
            Assert.Equal(0.6f, image.Color.A, 0.001f);
            Assert.Equal(1.05f, label.Color.A, 0.001f);

            fadeOut.StartFadeOut();
            game.Advance(1);
            Assert.False(image.ActiveSelf);
        }
    }

    [Fact]
    public void A_cooldown_counts_real_seconds()
    {
        using var game = QuietTower.Start();
        var (button, label) = (new Button(null), new Label());
        var timer = Runtime
            .Current.Root.Add(new SceneObject())
            .AddComponent(new NormalTimer { curButton = button, timerText = label });
        // At double speed a timer on game time would be finished after 7.7 seconds. On real time
        // 2.3 seconds remain, which are shown rounded up as 3s.
        Time.Scale = 2;

        timer.SetTime(10);
        game.Advance(7.7);
        Assert.Equal(("3s", false), (label.Text.Trim(), button.Interactable));
        game.Advance(2.4);
        Assert.True(button.Interactable && !label.ActiveSelf);
    }
}
