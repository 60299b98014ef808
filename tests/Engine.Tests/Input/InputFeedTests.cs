namespace Wishnook.Engine.Tests.Input;

public sealed class InputFeedTests : HeadlessTest
{
    [Fact]
    public void Losing_focus_lets_go_of_every_key_after_the_taps_that_came_before_it()
    {
        // A slow frame takes in a held key and two taps at once; one key changes each frame, so the click waits behind Tab.
        Host.Input.Press(Key.W);
        foreach (var key in new[] { Key.Tab, Key.MouseLeft })
        {
            Host.Input.Press(key);
            Host.Input.Release(key);
        }

        Host.Step();
        Host.Runtime.SetFocus(false);
        var clicks = 0;
        for (var frame = 0; frame < 5; frame++)
        {
            Host.Step();
            clicks += Controls.WasPressed(Key.MouseLeft) ? 1 : 0;
        }

        Assert.Equal(1, clicks);
        Assert.False(Controls.IsHeld(Key.W) || Controls.IsHeld(Key.Tab) || Controls.IsHeld(Key.MouseLeft));
    }
}
