/*
 * Follows one pet's dirt through its start, soiling, washing and changes by degrees. Two values
 * are kept apart: dirty is the amount shown on the coat, while isClean and its events change only
 * through Clean and Dirty. Renderer materials are checked at each stage, so the coat has to follow
 * the amount.
 */
namespace Wishnook.Game.Tests.Pets;

public sealed class DirtTests : PetYard
{
    [Fact]
    public void A_pet_starts_as_it_was_made_and_mud_shows_on_its_whole_coat_but_only_a_whole_wash_or_soiling_changes_whether_it_is_clean()
    {
        var mud = Pet.dirty;
        var heard = new List<string>();
        mud.onClean += () => heard.Add("clean");
        mud.onDirty += () => heard.Add("dirty");
        var muddy = NewPet(new(2, 0, 0)).dirty;
        // Set before the first step, so the second pet starts out muddy and its amount becomes 1.
        muddy.isClean = false;
        Host.Step();
        Assert.NotEmpty(mud.renderers);
        Assert.Equal((true, 0f, false, 1f), (mud.isClean, mud.dirty, muddy.isClean, muddy.dirty));

        mud.Dirty();
        Assert.Equal((false, 1f), (mud.isClean, mud.dirty));
        Assert.All(mud.renderers, renderer => Assert.Equal(DirtyScript.MuddiestCover, renderer.Material.Dirt));
        mud.dirty = 0.4f;
        Assert.False(mud.isClean, "Dirt set by degrees changed whether the pet counts as clean.");
        Assert.All(mud.renderers, renderer => Assert.Equal(0.4f * DirtyScript.MuddiestCover, renderer.Material.Dirt, 0.0001f));
        mud.Clean();
        Assert.Equal((true, 0f), (mud.isClean, mud.dirty));
        Assert.All(mud.renderers, renderer => Assert.Equal(0, renderer.Material.Dirt));
        mud.dirty = 0.4f;
        Assert.True(mud.isClean, "Dirt set by degrees changed whether the pet counts as clean.");
        // The first entry comes from the pet's start, which the listeners were added in time to
        // hear. Neither change to 0.4 adds one.
        Assert.Equal(["clean", "dirty", "clean"], heard);
    }
}
