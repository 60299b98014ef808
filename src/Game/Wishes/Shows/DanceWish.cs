namespace Wishnook.Game.Wishes;

/// <summary>The pet waits on the dance floor until the boom box plays.</summary>
public sealed class DanceWish : Wish
{
    protected override IEnumerator WaitAtPoint()
    {
        var boomBox = World.Find<BoomBox>()!;
        Activated();
        while (IsCalling && !boomBox.isOn)
            yield return null;
        Satisfied();
    }
}
