namespace Wishnook.Content.Scenes;

/// <summary>What pets need to find their way in any scene.</summary>
public static class PetGround
{
    public static void AddTo(PlayScene scene, Walker walker)
    {
        scene.AddManager(new WalkableArea { Layers = Layers.Scenery, Walker = walker });
        var floor = scene.AddManager(new FloorMeshHeightProvider { layerMask = LayerMask.Of(Layers.Floor) });
        scene.AddManager(new FloorHeightManager { heightAreas = [floor] });
    }
}
