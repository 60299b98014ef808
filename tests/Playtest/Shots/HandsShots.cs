namespace Wishnook.Playtest.Shots;

sealed class HandsShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse();
        var hands = game.Find<TakeItemAbility>();
        game.Step(30);
        studio.Capture("rest");
        hands.InteractWith(World.FindAll<Item>().First(i => i.itemName == "Items/ball"));
        game.Step(10);
        studio.Capture("reach");
        game.Step(10);
        studio.Capture("grab");
        game.Step(50);
        studio.Capture("hold");
    }
}
