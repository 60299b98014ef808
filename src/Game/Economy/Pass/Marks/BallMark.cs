namespace Wishnook.Game.Economy;

/// <summary>A level that gives a ball, and with it one more place in the house.</summary>
public sealed class BallMark : OrvelleMark
{
    public override bool levelUp => true;

    public override void Claim()
    {
        InvokeClaimPressed();
        Log.Error($"[Ball] Claim {state}");
    }

    public override void ApplyState(MarkState state, bool init)
    {
        base.ApplyState(state, init);
        ShowDone(state >= MarkState.Claimed);
    }
}
