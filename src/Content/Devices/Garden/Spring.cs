namespace Wishnook.Content.Devices;

/// <summary>The geyser in its ring of stones, and its cork.</summary>
public static class Spring
{
    const float MouthHeight = 0.36f, SpoutHeight = 1.05f;

    static readonly Color Stone = Color.Hex(0xc3b7cf), Water = Color.Hex(0x7fd0f7), CorkColor = Color.Hex(0xe0b27c);

    static readonly Model Mound = new("Geyser", s =>
    {
        s.Lathe(Stone, [(0, 0), (0.52f, 0), (0.3f, 0.16f), (0.23f, MouthHeight), (0.13f, MouthHeight), (0.12f, 0.25f), (0, 0.25f)], 0.05f)
            .Fade(Palette.Cream);
        s.Cylinder(0.125f, 0.02f, Water.Darker(0.25f), 0).At(0, MouthHeight - 0.05f, 0);
        s.Cylinder(0.66f, 0.05f, Water, 0).On(0, 0, 0);
        s.Detail = 0.5f;
        s.Egg(0.19f, 0.13f, 0.13f, Stone).At(0, 0.04f, 0.67f).Around(7);
        s.Egg(0.14f, 0.09f, 0.11f, Stone.Lighter(0.4f)).Turn(yaw: 26).At(0.295f, 0.03f, 0.61f).Around(7);
        s.Collider(1.15f, MouthHeight, 1.15f).On(0, 0, 0);
    }, Lighting.Standing);

    static readonly Model Spout = new("Spout", s =>
    {
        s.Lathe(Water, [(0, -0.05f), (0.11f, -0.05f), (0.1f, 0.45f), (0.16f, 0.82f), (0.32f, SpoutHeight - 0.04f), (0, SpoutHeight)], 0.15f)
            .Fade(Water.Lighter(0.7f));
        s.Detail = 0.5f;
        s.Ball(0.125f, Color.White).At(0, SpoutHeight - 0.06f, 0.27f).Around(8);
        s.Rod(new(0, 0.12f, 0.098f), new(0.06f, 0.5f, 0.093f), 0.013f, Color.White).Around(3);
    });

    static readonly AnimationClip Gush = new AnimationClip("Gush", 2.4f, loop: true)
        .Turn("", t => new(0, 360 * t, 0))
        .Scale("", t => Vector3.One + new Vector3(-0.07f, 0.04f, -0.07f) * float.SinPi(8 * t));

    static readonly ParticleEffect Spray = Fx.Water with
    {
        Rate = 70,
        Area = new(0.25f, 0.02f, 0.25f),
        Spread = 75,
        Speed = (0.7f, 1.2f),
        Seconds = (0.6f, 0.8f),
        Size = (0.03f, 0.06f),
    };

    static readonly Model Cork = new("Cork", s =>
    {
        s.Cone(0.1f, 0.14f, 0.2f, CorkColor, 0.025f).On(0, 0, 0).Solid();
        s.Cylinder(0.15f, 0.055f, Palette.Coral, 0.022f).On(0, 0.18f, 0);
        s.Detail = 0.6f;
        s.Torus(0.06f, 0.016f, Palette.Butter).Turn(pitch: 90).At(0, 0.27f, 0);
        s.Extrude(Outline.Circle(0.014f, 6), 0, Palette.DarkWood).Turn(pitch: 11).At(0, 0.12f, 0.126f).Around(5);
        s.Extrude(Outline.Circle(0.01f, 6), 0, Palette.DarkWood).Turn(yaw: 36, pitch: 11).At(0.067f, 0.06f, 0.092f).Around(5);
    });

    public static readonly Sprite Icon = Portrait.Of("Geyser", () =>
    [
        (Mound.Mesh, Matrix4x4.CreateScale(0.8f, 1, 0.8f)),
        (Spout.Mesh, Matrix4x4.CreateScale(1.4f, 0.8f, 1.4f) * Matrix4x4.CreateTranslation(0, MouthHeight, 0)),
    ]);

    public static Geyser Add(Entity garden, PointOfInterest wishPoint)
    {
        var entity = Mound.AddTo(GardenPlan.Geyser.Place("Geyser", garden));
        var spout = entity.AddChild("Water", new(0, MouthHeight, 0));
        Spout.AddUnder(spout).Add(new ClipPlayer { AutoPlay = Gush });
        Spray.AddUnder(spout, new(0, SpoutHeight, 0));

        // So that the cork also goes in when the player aims at the water; only while the water is there to aim at.
        var column = spout.AddChild("Column", new(0, 0.35f, 0));
        column.Layer = Layers.Interactable;
        column.Add(new BoxCollider { IsTrigger = true, Size = new(0.4f, 0.7f, 0.4f) });
        return entity.Add(new Geyser
        {
            interactableName = "Items/geyser",
            isAutoEnable = true,
            vfxScaleDuration = 0.6f,
            geyserVfxTransform = spout,
            wishPoint = wishPoint,
            petOnGeyserTransform = entity.AddChild("Top", new(0, MouthHeight + SpoutHeight, 0)),
            geyserCorkTransform = entity.AddChild("Mouth", new(0, MouthHeight - 0.06f, 0)),

            // High, and onto the lawn beside its stump.
            corkPushMightVector = new(0.42f, 2.3f, 0.34f),
        });
    }

    public static GeyserCork AddCork(Entity garden)
    {
        var cork = new GeyserCork { itemName = "Items/cork", sizeInHands = 0.5f };
        var entity = Handheld.Place(cork, Cork, Grip.Palm(), GardenPlan.Cork, garden).Entity;
        (cork.itemCollider, cork.returnToPosition) = (entity.GetInChildren<Collider>()!, entity.Require<ReturnToPosition>());
        return cork;
    }
}
