/*
 * Pins down which way angles turn, what the maths gives for degenerate input, and how numbers are
 * written as text.
 */
using System.Globalization;
using static Wishnook.Engine.Tests.Physics.Props;

namespace Wishnook.Engine.Tests.Maths;

public sealed class ConventionTests
{
    [Fact]
    public void Yaw_turns_right_and_pitch_looks_down()
    {
        AssertNear(Vector3.Right, Quaternion.Yaw(90) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Left and halfway down reads as pitch 45 and yaw -90, in line with the two signs checked
        // above.
        AssertNear(new(45, -90, 0), Quaternion.Look(new(-1, -1, 0)).Angles);
    }

    [Fact]
    public void Nothing_has_no_direction_and_blends_stop_at_their_ends()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-7f).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        AssertNear(Vector3.Up, Quaternion.Look(Vector3.Up) * Vector3.Forward);
        Assert.Equal(Vector3.One, Vector3.Blend(Vector3.Zero, Vector3.One, 7));
    }

    [Fact]
    public void A_game_writes_numbers_the_same_way_in_any_locale()
    {
        // The culture must be set before the host is made, because starting the host is what has
        // to undo the decimal comma; deriving from HeadlessTest would start one too early.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        using var host = new HeadlessHost();
        Assert.Equal("1.5", $"{1.5f}");
    }
}
