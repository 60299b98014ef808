namespace Wishnook.Playtest.Shots;

/// <summary>The note that says why a move was refused, which pops up over its window and fades by itself.</summary>
sealed class NoteShots : ShotSet
{
    // Frames after the refusal: small and faint as it pops up, settled, and fading.
    static readonly int[] Showing = [3, 40, 160];

    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.WithoutAdBreaks().WithPets("chick", "bee", "bat").WithRoomFor(2));
        WishesManager.Instance.disable = true;
        var window = game.Find<PetsArchiveMenu>();
        game.Host.Click("MainCanvas/HUDRight/Archive");
        game.StepSeconds(0.5f);

        // The house is full, so a pet of the archive stays there.
        var waiting = window.archive.CardCells[0].ArchiveCard;
        game.Robot.Press(waiting);
        studio.CaptureWindow(game.Host, "house-full");
        game.StepSeconds(3);

        game.Robot.Press(waiting);
        studio.CaptureAtFrames(game, "house-full", Showing);
    }
}
