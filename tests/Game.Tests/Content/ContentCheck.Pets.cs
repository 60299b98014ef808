using Wishnook.Content.Tables;
using Wishnook.Content.Templates;

namespace Wishnook.Game.Tests.Content;

public partial class ContentCheck
{
    // Hats and collars are fitted by mesh, so a pet of one kind with the mesh of another wears them askew.
    [Fact]
    public void EveryKindOfPetHasTheMeshOfItsName()
    {
        using var host = new HeadlessHost();
        Assert.Equal(Enum.GetNames<SkeletonType>().Order(), Enum.GetNames<MeshType>().Order());
        AssertNone(
            from info in GameTables.Current.Pets.Items
            let pet = World.Assemble(() => PetTemplate.Build(info, Vector3.Zero))
            where $"{pet.MeshType}" != $"{pet.SkeletonType}"
            select $"{info.Id}: a {pet.SkeletonType} has the mesh of a {pet.MeshType}.");
    }

    [Fact]
    public void EveryKindOfPetHasAHome()
    {
        using var host = new HeadlessHost();
        // Homes go in the order in which the pets take them, which puts the starter first, not in the table's.
        AssertNone(PetTemplate.StarterFirst().Skip(PetTemplate.Homes.Count)
            .Select(info => $"{info.Id}: no home is left for it in the living room, as homes go down the pets table with the starter "
                + "first; add one to the end of LivingRoomPlan.PetHomes."));
    }
}
