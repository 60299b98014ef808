/*
 * Plays a session up to some change, restarts the game and asks whether the change is still there.
 * Each entry of the case table prepares a save, drives the game through its robot and windows, and
 * returns a check. The one theory looks the case up by name, plays it, restarts with the clock
 * moved on by the case's time away, and runs that check against the new run. Checks must therefore
 * look objects up afresh, since those held from before the restart belong to the old run.
 */
namespace Wishnook.Game.Tests.Framework;

/// <summary>What a player sets at a device or in a window, by input, is there when the game starts again on the same save.</summary>
public sealed class RestartTests
{
    /// <param name="Set">Plays until the state is set, and returns what finds it after the restart.</param>
    /// <param name="Away">How long the game stays closed.</param>
    sealed record Case(Func<PreparedSave, PreparedSave> Save, Func<PlaySession, Func<bool>> Set, TimeSpan Away = default);

    /// <summary>
    /// The key names the test case and also appears in its failure message. A new entry is picked
    /// up by the theory without further wiring.
    /// </summary>
    static readonly Dictionary<string, Case> cases = new()
    {
        ["the tablet's seated pet"] = new(
            save => save.WithPets("wolf"),
            game =>
            {
                game.SeatAtTablet("wolf");
                // Full from earning all the while, as only a pet that sat there when the game closed does.
                return () => game.Find<PetTab>().workingTime >= game.Find<PetTab>().maxWorkingTime;
            },
            Away: TimeSpan.FromHours(1)),
        ["a door that the player opened the other way"] = new(
            save => save.AllRoomsOpen(),
            game =>
            {
                // From inside the room, so that it opens the other way than it stands at first.
                var (door, first) = (Door(game), Door(game).doorState);
                game.Robot.WalkTo(door.Entity.ToWorld(new(0, 0, 1.5f)));
                game.Robot.Act(door);
                game.Robot.Act(door);
                // Confirms that the two acts really left the door at the opposite sign. Without
                // it, a door that had not turned would fail only after the restart and look like a
                // lost save.
                Assert.Equal(-first, door.doorState);
                return () => Door(game).doorState == -first;
            }),
        ["the worn hat"] = new(
            save => save.WithPets("wolf").WithCurrency(CurrencyType.Ticket, 2),
            game =>
            {
                game.Host.Click("MainCanvas/HUDRight/Wardrobe");
                var window = game.Find<WardrobeWindowController>();
                // Only the name is kept for the check, because the pet object itself does not
                // outlive the restart.
                var pet = window.petInteractionPanel.CurrentPet!.initialName;
                Assert.True(window.CurrentContainer.TryGetButton("top_hat", out var hat));
                game.Robot.Press(hat);
                game.Robot.Press(window.buyTicketButton);
                game.Robot.Press(window.equipButton);
                game.Robot.CloseWindow();
                // Both halves matter: the item must be recorded as worn, and its model must be
                // present and enabled on the pet.
                return () => WardrobeManager.Instance.GetPetWardrobeItem(pet, WardrobeItemType.Hat)?.Id == "top_hat"
                    && PetsManager.Instance.GetPet(pet)!.WardrobePetVisual!.TryGetObject("top_hat", out var model) && model.Enabled;
            }),
        ["a pet's new name"] = new(
            save => save.WithCurrency(CurrencyType.Ticket, 1),
            game =>
            {
                game.Host.Click("MainCanvas/HUDRight/Wardrobe");
                var panel = game.Find<WardrobeWindowController>().petInteractionPanel;
                // The name is read before the renaming, as it is the key by which the pet is found
                // later, while the new name goes to the entity.
                var (pet, rename) = (panel.CurrentPet!.initialName, game.Find<SetPetNameMenu>());
                game.Robot.Press(panel.informationPanel.changeSkinButton);
                game.Robot.Type(rename.petName, "Sunny");
                game.Robot.Press(rename.btnChangeTickets);
                game.Robot.CloseWindow();
                return () => PetsManager.Instance.GetPet(pet)!.Entity.Name == "Sunny";
            }),
        ["the daily track's claim"] = new(
            save => save.Returning(),
            game =>
            {
                // The menu opens by itself for a returning player, so the test waits for it
                // instead of clicking.
                game.StepUntil(() => UIManager.Instance.CurrentView is DailyRewardMenu, 10, "the daily rewards");
                game.Robot.Press(game.Find<DailyRewardMenu>().btnClaim);
                game.StepUntil(() => UIManager.Instance.CurrentView is not DailyRewardMenu);
                // No time passes while the game is closed, so after claiming the first reward the
                // next index is 1 and nothing is ready yet today.
                return () => DailyRewardsManager.Instance.TryGetNextRewardIndex(out var next) && next == 1
                    && !DailyRewardsManager.Instance.IsTodayRewardReady();
            }),
        ["the wardrobe's first visit"] = new(
            save => save,
            game =>
            {
                // Whatever was on offer is no longer news.
                var seen = () => WardrobeManager.Instance.WardrobeItemsIds.All(WardrobeManager.IsItemSeenFirstTime);
                // Proves that something was unseen before the visit. The delegate asks for the
                // manager on each call, so the same one serves before and after the restart.
                Assert.False(seen());
                game.Host.Click("MainCanvas/HUDRight/Wardrobe");
                game.Robot.CloseWindow();
                return seen;
            }),
        ["a community link that paid"] = new(
            save => save,
            game =>
            {
                game.Host.Click("MainCanvas/HUDRight/Community");
                game.Robot.Press(game.Find<SocialMediaMenu>()._elements[0]);
                return () =>
                {
                    // The restarted game has not opened this window, so the check opens it before
                    // looking at the first link's reward mark.
                    game.Host.Click("MainCanvas/HUDRight/Community");
                    return !game.Find<SocialMediaMenu>()._elements[0]._getElement.ActiveSelf;
                };
            }),
    };

    /// <summary>
    /// Only the names go to the runner; the delegates are fetched by name inside the test.
    /// </summary>
    public static TheoryData<string> States => [.. cases.Keys];

    static Door Door(PlaySession game) => game.Find<DoorsManager>().settings[0].door;

    [Theory]
    [MemberData(nameof(States))]
    public void WhatThePlayerSetIsThereAfterARestart(string state)
    {
        var (save, set, away) = cases[state];
        using var game = PlaySession.InHouse(prepared => save(prepared.WithoutAdBreaks()));
        var found = set(game);
        // This save carries nothing but the clock's advance, so the state must come from what the
        // first session stored.
        game.Restart(new PreparedSave().With(() => game.Host.Clock.Advance(away)));
        // Gives the restarted game a second to rebuild its objects before they are inspected.
        game.StepSeconds(1);
        Assert.True(found(), $"{state} was lost in a restart");
    }
}
