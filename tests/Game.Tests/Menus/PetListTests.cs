/*
 * Checks the two lists of pets: the cards at home, which also carry pets on delivery, and the
 * bestiary opened in the forest. The first test speeds up a delivery, claims it and follows its
 * card from delivery to owned pet. The second loads the forest, catches a pet and compares the
 * unlocked entries with the pets at home plus the catch.
 */
using System.Globalization;
using Wishnook.Content.Tables;

namespace Wishnook.Game.Tests.Menus;

public sealed class PetListTests
{
    [Fact]
    public void TheCardsOutnumberTheLevelsAndEachDeliveryGetsItsOwn()
    {
        using var game = PlaySession.InHouse(save => save.WithPets("chick", "bee"));
        foreach (var id in new[] { "wolf", "bat" })
            DeliveryManager.Instance.Create(RewardsManager.Instance.Get(id)!, 1810, silent: true).paused = false;
        var window = UIManager.Instance.Show<PetsMenu>()!;
        game.StepSeconds(0.5f);

        int[] levels = [1, 1, 1, 2, 3, 4, 5, 6, 7];
        var kinds = GameTables.Current.Pets.Items.Count;
        // Nine cards have levels of their own and the remaining ones repeat 8; with 12 kinds of
        // pet there would be three such cards.
        Assert.Equal([.. levels, .. Enumerable.Repeat(8, kinds - levels.Length)], window.cards.Select(card => int.Parse(card.lblLevel.Text, CultureInfo.InvariantCulture)));
        // The two owned pets take the first two cards and the deliveries the next two. Sorting
        // leaves their order open.
        Assert.Equal(["bat", "wolf"], window.cards[2..4].Select(card => card.delivery?.reward.id).Order());
        var card = window.cards[3];
        // Kept now, because claiming clears the delivery from the card.
        var coming = card.cat!.initialName;
        Assert.Equal("-30 minutes", card.lblReduceTime.Text);

        game.Robot.Press(card.lblReduceTime.Entity.Parent!.Rect);
        game.StepUntil(() => card.lblReduceTime.Text == "Get now");
        game.StepUntil(() => card.btnClaim.IsUsable, seconds: 12);
        game.Robot.Press(card.btnClaim);
        game.StepUntil(() => window.setPetNameMenu.Entity.IsActive);

        Assert.Equal((PetsManager.Instance.GetPet(coming), null), (card.cat, card.delivery));
        Assert.Null(DeliveryManager.Instance.Get(coming));
    }

    [Fact]
    public void TheForestsBestiaryKnowsThePetsAtHomeAndTodaysCatch()
    {
        using var game = PlaySession.InHouse(save => save.WithPets("chick", "wolf", "bat"));
        SceneManager2.Instance.LoadScene(SceneIndex.Forest);
        game.StepUntil(() => game.Scene == "Forest", seconds: 30);
        game.FinishLoading();
        var caught = ForestSceneManager.Instance.pets[0]!;
        ForestSceneManager.Instance.PetCatched(caught);

        game.Host.Click("MainCanvas/HUDRight/Bestiary");
        var window = game.Find<BestiaryMenu>();
        // Stops at the first locked button, so a known pet placed after a locked one would be
        // missing and fail the comparison.
        var known = window.petsButtons.TakeWhile(button => !button.IsLocked).Select(button => button.PetInfo).ToList();
        Assert.Equal(new[] { "chick", "wolf", "bat", caught.initialName }.Order(), known.Select(pet => pet.Id).Order());
        Assert.Equal(known.OrderByDescending(pet => pet.rpgParameters.ParametersSum), known);
        Assert.Equal(known[0].rpgParameters.monsterMight, window.mightParameter.progressImage.Count(cell => cell.Enabled));
        // The manager of the pets at home does not exist in this scene, so the bestiary must know
        // them without it.
        Assert.Null(World.Find<PetsManager>());
        game.Robot.Press(window.petsButtons.Single(button => button.PetInfo.Id == "bat").pickMonsterButton);
        Assert.Equal((3, 4, 6), (Cells(window.mightParameter), Cells(window.healthParameter), Cells(window.magicParameter)));

        game.Robot.Press(window.petsButtons[^1].pickMonsterButton);
        // A locked entry can be picked but keeps its name hidden. Single also fails if the former
        // button stayed picked.
        Assert.Equal(("???", window.petsButtons[^1]), (window.petNameText.Text, window.petsButtons.Single(button => button.IsPicked)));
    }

    static int Cells(BestiaryMonsterParameterVisual bar) => bar.progressImage.Count(cell => cell.Enabled);
}
