using Wishnook.Game.Tests.Ads;
using Wishnook.Services.Local;

namespace Wishnook.Game.Tests.Player;

/// <summary>What a pick-up tells the analytics: a pet, a thing some wish asks for or not, or a toy.</summary>
public sealed class PickUpTests : PlayerTest
{
    // The grooming wish takes the brush from the hands; food goes into the bowl, never to a wish.
    [Theory]
    [InlineData("Items/brush", """pick_up {"pick_up_wish_item":"Items/brush"}""")]
    [InlineData("Items/food", """pick_up {"pick_up_nonwish_item":"Items/food"}""")]
    [InlineData("Items/ball", """pick_up {"pick_up_interactive_item":"Items/ball"}""")]
    [InlineData("pet", """pick_up {"pick_up_pet":""}""")]
    public void ATakenThingIsReportedOnceByWhatItIs(string thing, string report)
    {
        Robot.Take(thing == "pet" ? Game.Find<Pet>() : World.FindAll<Item>().First(item => item.itemName == thing));
        Robot.Wait(1);
        Assert.Equal([report], ServicesTest.Reported(AnalyticsChannel.App, "pick_up"));
    }
}
