/*
 * Assembles the forest from baked models, moving extras and invisible colliders. Build makes one
 * root entity, hangs the models and the effects of Stirrings and Breeze under it, then adds
 * colliders and finally the walkable area. The models are static and shared by every call, and
 * WarmUps lets a caller prepare the scenery and clouds before Build needs them.
 */
using Wishnook.Content.Forest.Models;

namespace Wishnook.Content.Forest;

/// <summary>Puts the forest's scenery in a scene, with colliders and walkable area. <see cref="ForestPlan"/> has the places.</summary>
public static class Clearing
{
    const float WallHeight = 12;
    const int WallPieces = 32;

    // Separate models bake side by side; each takes an unseen copy of whatever shades it.
    static readonly Model[] scenery =
    [
        new("Ground", s =>
        {
            s.Add(Terrain.ToMesh()).Paint(Terrain.ColorAt);
            s.Add(Terrain.TrailMesh());
            s.Group(Plantings.AddAll).Hidden();
            s.Group(Pond.AddShore).Hidden();
        }, Lighting.Scenery),
        new("Trees", Plantings.AddAll, Lighting.Scenery),
        new("Meadow", s =>
        {
            s.Group(Meadow.AddTo);
            s.Group(Pond.AddShore);
            s.Group(Woodwork.Fence);
            s.Group(Plantings.AddAll).Hidden();
        }, Lighting.Scenery),
        new("Hills", Skyline.AddHills, Lighting.None),
    ];

    /// <summary>
    /// These stay out of the scenery list because Build treats them apart: water and rainbow are
    /// made translucent, and the clouds are turned by a clip.
    /// </summary>
    static readonly Model water = new("Water", Pond.AddWater, Lighting.None);
    static readonly Model rainbow = new("Rainbow", Skyline.AddRainbow, Lighting.None);
    static readonly Model clouds = new("Clouds", Skyline.AddClouds, Lighting.None);

    /// <summary>
    /// Yields one action for each model, so that a caller can spread the work out. Water and
    /// rainbow are not among them.
    /// </summary>
    public static IEnumerable<Action> WarmUps => scenery.Append(clouds).Select(model => (Action)model.WarmUp);

    public static void Build()
    {
        var root = new Entity("Scenery");
        root.Add(new Atmosphere
        {
            AmbientAbove = Color.Hex(0xe9f0ff),
            AmbientBelow = Color.Hex(0xfff6d8),
            Zenith = Color.Hex(0x5fb0f0),
            Horizon = Color.Hex(0xd5eefa),
            HazeStart = 18,
            HazeEnd = 210,
        });
        foreach (var model in scenery)
            model.AddUnder(root);
        water.AddUnder(root).Require<MeshRenderer>().Material.Translucent = true;
        rainbow.AddUnder(root).Require<MeshRenderer>().Material.Translucent = true;
        Stirrings.AddClouds(root, clouds);
        Breeze.AddTo(root);
        AddColliders(root.AddChild("Colliders"));
        root.Add(new WalkableArea { Layers = Layers.Scenery, Walker = new(CellSize: 0.2f) });
    }

    static void AddColliders(Entity parent)
    {
        // The floor is 39 wide, a little more than the fenced circle. Its box is 2 high and
        // centred 1 below the origin, which puts its top at height 0.
        const float across = 2 * ForestPlan.Radius + 1;
        new Entity("Floor", parent) { Layer = Layers.Floor }.Add(new BoxCollider { Center = Vector3.Down, Size = new(across, 2, across) });
        for (var i = 0; i < WallPieces; i++)
        {
            // Pieces stand 11.25 degrees apart and are about 4.03 wide. At their outer face, 19.75
            // from the origin, neighbours would just meet at about 3.89, so they overlap and leave
            // no gap. Fewer pieces widen each one by the same formula.
            var bearing = i * 360f / WallPieces;
            var wall = parent.AddChild("Fence", Terrain.Polar(bearing, ForestPlan.Radius + 0.25f), bearing);
            wall.Layer = Layers.Wall;
            wall.Add(
                new BoxCollider { Center = Vector3.Up * WallHeight / 2, Size = new(across * MathF.PI / WallPieces + 0.2f, WallHeight, 1) });
        }

        // The capsule gets twice the landmark's height because it is centred on the foot, which
        // leaves half of it below ground.
        foreach (var landmark in Plantings.Landmarks)
            parent.AddChild("Landmark", landmark.Position)
                .Add(new CapsuleCollider { Radius = landmark.Radius, Height = 2 * landmark.Height });
        Pond.AddColliders(parent);
    }
}
