namespace Wishnook.Game.House;

/// <summary>Says what a locked door is waiting for: in one text, or in two with the missing score between them.</summary>
public sealed class ClosedDoorMenu : Menu
{
    public Label lblDescr = null!, lblLine1 = null!, lblLine2 = null!, lblLine3 = null!;

    public void SetDescr(string message1, string? message2, int score)
    {
        var isSplit = !string.IsNullOrEmpty(message2);
        lblDescr.Entity.ActiveSelf = !isSplit;
        lblLine1.Entity.ActiveSelf = lblLine2.Entity.ActiveSelf = lblLine3.Entity.ActiveSelf = isSplit;
        lblDescr.Text = message1;
        lblLine1.Text = message1;
        lblLine2.Text = $"{score}";
        lblLine3.Text = message2 ?? "";
    }

    public override void Show()
    {
        uiSoundWindowComponent.WindowOpenSoundPlay();
        base.Show();
    }

    public override void Hide()
    {
        uiSoundWindowComponent.WindowCloseSoundPlay();
        base.Hide();
    }
}
