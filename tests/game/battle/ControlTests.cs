/*
 * Checks steering and dashing through real input events, and the dash timers through direct calls.
 * Steering is judged on the screen: AssertSteers turns the top on the spot, lets go, lets it roll,
 * and compares the projected path with the expected direction, where Y grows downwards. The dash
 * tests hold the top still between presses and read the speed, canDash and the HUD.
 */
using static Milvet.TestSupport.StagedBattle;

namespace Milvet.Game.Tests.Battle;

public class ControlTests
{
    [Theory]
    [InlineData(Control.LeftArrow, Control.DownArrow, Control.RightArrow, Control.UpArrow)]
    [InlineData(Control.LeftStickLeft, Control.LeftStickDown, Control.LeftStickRight, Control.LeftStickUp)]
    [InlineData(Control.DPadLeft, Control.DPadDown, Control.DPadRight, Control.DPadUp)]
    public void Keys_and_gamepad_steer_the_way_they_point_on_the_screen(Control left, Control down, Control right, Control up)
    {
        using var game = Still();
        foreach (var (control, way) in new[] { (left, -Vector2.UnitX), (down, Vector2.UnitY), (right, Vector2.UnitX), (up, -Vector2.UnitY) })
            AssertSteers(game, new ControlChanged(control, 1), new ControlChanged(control, 0), way);
    }

    [Fact]
    public void The_on_screen_stick_steers_the_way_it_is_pushed()
    {
        using var game = Still();
        foreach (var way in new[] { -Vector2.UnitX, Vector2.Normalize(new(1, 1)), -Vector2.UnitY })
        {
            // The press lands 60 away from the centre of the stick, so it steers without a drag.
            var point = game.PointOf("Stick") + way * 60;
            AssertSteers(game, new PointerPressed(point), new PointerReleased(point), way);
        }
    }

    [Theory]
    [InlineData(Control.Z)]
    [InlineData(Control.PadAction1)]
    [InlineData(Control.ScreenAction1)]
    public void A_dash_is_brief_and_cannot_be_repeated_until_it_has_cooled_down(Control control)
    {
        using var game = Still();
        var (character, hud) = (User.characterData, Match.uiInGame);

        Dash();
        Assert.Equal(character.DashSpeed, User.moveSpeed);
        Assert.True(hud.DashDisabled.IsActive && !hud.DashAbled.IsActive && game.IsShown("fx_wind"));

        game.Seconds(character.DashDuration);
        Dash();
        // The dash has run out but the cooldown has not, so the second press must leave the normal
        // speed.
        Assert.Equal(character.MoveSpeed, User.moveSpeed);
        // The 0.1 s allows for the frames that the Dash calls themselves take, and the tolerance
        // covers the rest.
        Assert.Equal(1 - (character.DashDuration + 0.1f) / character.DashCooldown, hud.DashCooldown.FillAmount, 0.05f);

        game.Seconds(character.DashCooldown - character.DashDuration);
        Assert.True(hud.DashAbled.IsActive);
        Dash();
        Assert.Equal(character.DashSpeed, User.moveSpeed);

        void Dash()
        {
            (User.Object.Position, User.controller.canMove) = (Vector3.Zero, true);
            if (control == Control.ScreenAction1)
                game.Click("Dash");
            else
                game.Tap(control);
            game.Frames(2);
            User.controller.canMove = false;
        }
    }

    // The lengths of the game data, and one that ends between two steps.
    [Theory]
    [InlineData(0.5f, 3f, 25, 150)]
    [InlineData(0.26f, 1.4f, 13, 70)]
    [InlineData(0.28f, 2.8f, 14, 140)]
    [InlineData(0.44f, 2.4f, 22, 120)]
    [InlineData(0.55f, 0.9f, 28, 45)]
    public void A_dash_and_its_cooldown_end_on_the_first_step_that_has_counted_them(
        float duration, float cooldown, int dashSteps, int cooldownSteps)
    {
        using var game = Still();
        var (controller, character, hud) = (User.controller, User.characterData, Match.uiInGame);
        // The lengths are replaced before Dash is called, so that the timers start from them.
        character.Set("DashDuration", duration);
        character.Set("DashCooldown", cooldown);
        controller.canDash = true;

        controller.Dash();
        var (ended, ready) = (0, 0);
        for (var step = 1; ready == 0; step++)
        {
            // Ends the loop with a failure if the cooldown never finishes.
            Assert.InRange(step, 1, cooldownSteps + 5);
            // The timer is stepped by hand, so the count does not depend on frames.
            controller.UpdateTimer();
            if (ended == 0 && User.moveSpeed == character.MoveSpeed)
                ended = step;
            if (controller.canDash)
                ready = step;
            else
                Assert.Equal(1 - step / (float)cooldownSteps, hud.DashCooldown.FillAmount, 1e-4f);
        }

        // A step is 0.02 s: 0.5 / 0.02 = 25, while 0.55 / 0.02 = 27.5 ends on step 28. Lengths
        // such as 0.28 must give exactly 14, without rounding errors adding or losing a step.
        Assert.Equal((dashSteps, cooldownSteps), (ended, ready));
    }

    // The top turns on the spot, and must keep its heading once the control is let go.
    static void AssertSteers(TestGame game, InputEvent press, InputEvent release, Vector2 wayOnScreen)
    {
        (User.Object.Position, User.moveSpeed, User.controller.canMove) = (Vector3.Zero, 0, true);
        game.Post(press);
        game.Seconds(2);
        game.Post(release);
        User.moveSpeed = 1;
        game.Seconds(0.5f);

        var seen = Match.worldCamera.WorldToScreen(User.Object.Position) - Match.worldCamera.WorldToScreen(Vector3.Zero);
        // A dot product of 0.98 allows about 11 degrees of error; the upper bound leaves room for
        // rounding just above 1.
        Assert.InRange(Vector2.Dot(Vector2.Normalize(seen), wayOnScreen), 0.98f, 1.01f);
    }
}
