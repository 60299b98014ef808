using Wishnook.Content.Rooms.Furniture;
using static Wishnook.Content.Clips.Pets.Signal;

namespace Wishnook.Content.Devices;

/// <summary>The tablet on its easel, with a mat and a keyboard for the pet that works at it.</summary>
public static class Tablet
{
    const float MatRadius = 0.46f;
    const float ScreenWidth = 0.92f, ScreenHeight = 0.56f, Thickness = 0.06f, Tilt = -8;

    static readonly Vector3 ScreenMiddle = new(0, 1.1f, -0.46f), Seat = new(0, 0, 0.12f);

    static readonly Model Slate = new("Tablet", s =>
    {
        s.Detail = 0.6f;
        s.Box(ScreenWidth + 0.14f, ScreenHeight + 0.14f, Thickness, Palette.Lilac, 0.028f).Solid();
        s.Extrude(Outline.Of((-0.11f, 0), (0.11f, 0), (0.04f, 0.19f)).Rounded(0.04f, 2), Thickness * 0.7f, Palette.Lilac, 0)
            .At(0.36f, ScreenHeight / 2 + 0.05f, 0).MirrorX();
        Motifs.Flat(s, Outline.Rectangle(ScreenWidth, ScreenHeight).Rounded(0.05f), Palette.Ink.Lighter(0.12f))
            .At(0, 0, Thickness / 2 + 0.002f);
    });

    static readonly Model Desk = new("Desk", s =>
    {
        s.Detail = 0.5f;
        s.Rod(new(0.42f, 0, -0.4f), new(0.3f, 0.9f, -0.5f), 0.028f, Palette.Wood).MirrorX();
        s.Rod(new(0, 0, -0.64f), new(0, 1, -0.52f), 0.028f, Palette.Wood);
        s.Box(1, 0.04f, 0.14f, Palette.Wood).At(0, 0.735f, -0.41f).Solid();

        // Round each leg: one box round the easel would take the look between them.
        s.Collider(0.06f, 0.91f, 0.06f).Turn(pitch: -6.3f, roll: 7.6f).At(0.36f, 0.45f, -0.45f).MirrorX();
        s.Collider(0.06f, 1.01f, 0.06f).Turn(pitch: 6.8f).At(0, 0.5f, -0.58f);
        Motifs.Flat(s, Outline.Circle(0.5f, 40), Palette.Lilac).Turn(pitch: -90).At(0, 0.012f, Seat.Z);
        Motifs.Flat(s, Outline.Circle(0.42f, 40), Palette.Lilac.Lighter(0.55f)).Turn(pitch: -90).At(0, 0.016f, Seat.Z);
        s.Group(Keyboard).Turn(pitch: -8).At(0, 0.05f, Seat.Z + 0.37f);
    }, Lighting.Standing);

    static readonly Model Backlight = new("Backlight", s => s
        .Extrude(Outline.Rectangle(ScreenWidth, ScreenHeight).Rounded(0.05f), 0, Palette.Mint).Fade(Palette.Sky)
        .At(0, 0, Thickness / 2 + 0.004f).Glow());

    static readonly Model Badge = new("Badge", s => s.Extrude(Outline.Heart(0.42f), 0.02f, Tones.Score).At(0, 0, Thickness / 2 + 0.01f));

    static readonly PetClip Typing = PetClip.Loop("Typing", 4, m => m
        .Sit(1).Lean(10).Nod(During(0, 0.75f) * 12 + Wave(12) * 2).Look(Wave(2) * 10).Wag(Wave(10) * 20)
        .Reach(55 + Wave(14) * 22, 55 - Wave(14) * 22).Arms(During(0.78f, 0.98f) * 60).Beam(During(0.78f, 0.98f, 0.02f))
        .OpenMouth(During(0.8f, 0.96f)));

    public static readonly Sprite Picture = Portrait.Of("Tablet", () =>
        [(Slate.Mesh, Matrix4x4.Identity), (Backlight.Mesh, Matrix4x4.Identity), (Badge.Mesh, Matrix4x4.Identity)], yaw: 18, pitch: 8);

    public static void AddTo(HouseScene house)
    {
        var (room, site) = (LivingRoomPlan.Room, LivingRoomPlan.Tablet);
        var entity = Desk.AddTo(site.Place("Tablet", house.Rooms[room]));
        var slate = Slate.AddUnder(entity, ScreenMiddle);
        slate.LocalAngles = new(Tilt, 0, 0);
        var working = Backlight.AddUnder(slate);
        (Fx.Hearts with { Rate = 1.2f }).AddUnder(working, new(0, ScreenHeight / 2, 0.08f));
        working.ActiveSelf = false;

        // The mat takes a pet as well as the screen does. It is round: four crossed boxes make an octagon of it.
        var reach = entity.AddChild("Reach", Seat);
        reach.Layer = Layers.Interactable;
        foreach (var yaw in (float[])[0, 45, 90, 135])
        {
            var side = reach.AddChild("Side", Vector3.Zero, yaw: yaw);
            side.Layer = Layers.Interactable;
            side.Add(new BoxCollider
            {
                IsTrigger = true,
                Center = Vector3.Up * 0.03f,
                Size = new(2 * MatRadius, 0.06f, 2 * MatRadius * MathF.Tan(MathF.PI / 8)),
            });
        }

        var seat = (site with { Position = entity.ToWorld(Seat) }).Place("Tablet seat", house.Pets.AreaOf(room))
            .Add(new PointOfInterest { allowRandomSelect = false });
        var tablet = entity.Add(new PetTab
        {
            interactableName = "Items/tablet",
            placePoint = seat,
            playTabBehaviour = entity.Add(new PetTabBehaviour { myPoi = seat }),
            playAnim = Typing,
            lblReward = AddCounter(slate),
            workingLook = working,

            // A heart every five minutes; full, it is worth about four wishes.
            accumulationSpeed = 12,
            maxTime = 20,
            maxTimeIAP = 40,
        });
        seat.behaviour = tablet.playTabBehaviour;
        tablet.playTabBehaviour.onArrived += tablet.PetOnTab;
        entity.Add(new SceneObject { obj = tablet });
        TabletWindow.AddTo(house, tablet);
    }

    static Label AddCounter(Entity slate)
    {
        var canvas = Canvas.InScene("Counter", slate, new(300, 180), 0.003f);
        (canvas.Entity.LocalPosition, canvas.Entity.LocalAngles) = (new(0, 0, Thickness / 2 + 0.01f), new(0, 180, 0));
        var row = canvas.AsRow(12);
        row.AddIcon(Icons.Heart, 110).Playing(Motions.Pulse);
        return row.AddText("0", 96).Outlined();
    }

    static void Keyboard(Shapes s)
    {
        s.Box(0.5f, 0.04f, 0.2f, Palette.Ivory, 0.015f);
        Color[] keys = [Palette.Coral, Palette.Butter, Palette.Mint, Palette.Sky, Palette.Lilac];
        for (var i = 0; i < 2 * keys.Length; i++)
            s.Box(0.07f, 0.024f, 0.065f, keys[(i + i / 5 * 2) % 5], 0).At(i % 5 * 0.09f - 0.18f, 0.026f, i / 5 * 0.085f - 0.042f);
    }
}
