/*
 * Checks how Curiosity remembers presses and finds a route between screens. Arrive names the
 * current screen and Pressed the button taken there, and the next Arrive tells where that press
 * led. The second test feeds such a journey through Walk and then asks WayOnward which button to
 * take.
 */
namespace Brevan.Tests;

public sealed class CuriosityTests
{
    /// <summary>
    /// A press at age 20 is still old at 24 and new again at 25. Money alone renews it from 10,000
    /// after a press at 0, and from 50,000, ten times as much, after one at 5,000.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 20, 0, false)]
    [InlineData(20, 0, 24, 0, false)]
    [InlineData(20, 0, 25, 0, true)]
    [InlineData(20, 0, 20, 9_999, false)]
    [InlineData(20, 0, 20, 10_000, true)]
    [InlineData(20, 5_000, 20, 49_999, false)]
    [InlineData(20, 5_000, 20, 50_000, true)]
    public void A_button_is_worth_a_new_try_some_years_later_or_when_much_richer(
        int pressedAge,
        long pressedMoney,
        int age,
        long money,
        bool isNew
    )
    {
        var curiosity = new Curiosity();
        curiosity.Arrive("Shop", ["Buy"]);
        Assert.True(curiosity.IsNew("Shop", "Buy", pressedAge, pressedMoney));

        curiosity.Pressed("Shop", "Buy", pressedAge, pressedMoney);

        Assert.Equal(isNew, curiosity.IsNew("Shop", "Buy", age, money));
        // Buy is the screen's one button, so the screen is unfinished exactly when Buy is new.
        Assert.Equal(isNew, curiosity.IsUnfinished("Shop", age, money));
        Assert.True(curiosity.IsNew("Elsewhere", "Buy", age, money));
    }

    [Fact]
    public void The_way_onward_is_the_first_press_towards_the_nearest_screen_with_something_worth_pressing()
    {
        // Main -Menu-> Menu -Deeper-> Deep, whose Prize is unpressed; Main -Other-> Other, which is done.
        var curiosity = new Curiosity();
        Walk(curiosity, ("Main", ["Menu", "Other"], "Menu"), ("Menu", ["Deeper", "Back"], "Deeper"));
        Walk(curiosity, ("Deep", ["Prize", "Back"], "Back"), ("Menu", ["Deeper", "Back"], "Back"));
        // The last arrival, without a press, is what links Back on Other to Main.
        Walk(curiosity, ("Main", ["Menu", "Other"], "Other"), ("Other", ["Back"], "Back"), ("Main", [], null));
        bool IsNew(string screen, string caption) => curiosity.IsNew(screen, caption, 30, 0);

        Assert.Equal("Menu", curiosity.WayOnward("Main", ["Other", "Menu"], IsNew));
        Assert.Equal("Back", curiosity.WayOnward("Other", ["Back"], IsNew));

        curiosity.Pressed("Deep", "Prize", 30, 0);
        curiosity.Arrive("Deep", []);
        Assert.Null(curiosity.WayOnward("Main", ["Other", "Menu"], IsNew));
        // A caption with no recorded destination is no way onward, even when everything counts as
        // new.
        Assert.Null(curiosity.WayOnward("Main", ["Unknown"], (_, _) => true));
    }

    private static void Walk(Curiosity curiosity, params (string Screen, string[] Captions, string? Pressed)[] steps)
    {
        foreach (var (screen, captions, pressed) in steps)
        {
            curiosity.Arrive(screen, captions);
            if (pressed != null)
                curiosity.Pressed(screen, pressed, 30, 0);
        }
    }
}
