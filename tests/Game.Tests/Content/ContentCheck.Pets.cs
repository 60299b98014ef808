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
        AssertNone(GameTables.Current.Pets.Items.Skip(PetTemplate.Homes.Count)
            .Select(info => $"{info.Id}: no home is left for it in the living room; add one to LivingRoomPlan.PetHomes."));
    }
}
