using System.Runtime.InteropServices;

namespace Wishnook.Engine.UI;

/// <param name="Color">Premultiplied.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Rgba Color);

/// <summary>What a run of triangles has in common.</summary>
/// <param name="Texture">Null for the atlas.</param>
/// <param name="Canvas">The world canvas whose space the positions are in, or null for the logical screen.</param>
public readonly record struct DrawState(Texture? Texture, Canvas? Canvas, Rect Clip, Vector2 Softness);

public readonly record struct UiBatch(DrawState State, int First, int Count);

/// <summary>All the canvases as triangles, ready for a renderer: those in the world far to near, then those on the screen.</summary>
public sealed class DrawList
{
    /// <summary>World canvases are painted for a view from about this near, so that moving about repaints few letters.</summary>
    const float NearestReading = 1;

    static readonly Rect everywhere = new(-1e5f, -1e5f, 2e5f, 2e5f);

    readonly List<(float Nearness, int Order, Canvas Layer)> worldLayers = [];
    readonly List<Task> paintings = [];
    readonly Painter painter;
    Matrix4x4 worldToCanvas;

    public DrawList() => painter = new(this);

    public Atlas Atlas { get; } = new();
    public List<UiVertex> Vertices { get; } = [];
    public List<UiBatch> Batches { get; } = [];

    /// <param name="patience">How long to wait for pictures shown for the first time; slower ones appear when they are ready.</param>
    public void Build(Camera? camera, TimeSpan? patience = null)
    {
        try
        {
            CollectPainted(camera, patience);
        }
        finally
        {
            Atlas.LetGo();
        }
    }

    void CollectPainted(Camera? camera, TimeSpan? patience)
    {
        // A frame that may wait as long as it takes is one that must show every picture as it is.
        painter.MayStandIn = patience is not null;
        Layout.Flush();
        Atlas.NextFrame();
        Collect(camera);
        // A full atlas starts again with what is in use, which may have to be painted again, which may fill it once more.
        for (var round = 0; round < 2; round++)
        {
            if (Atlas.IsFull)
            {
                Atlas.Clear();
                Collect(camera);
            }

            if (paintings.Count == 0)
                return;
            Task.WaitAll([.. paintings], patience ?? Timeout.InfiniteTimeSpan);
            paintings.Clear();
            Collect(camera);
        }
    }

    /// <summary>
    /// Starts painting, for a frame to come, those of the pictures that are neither painted nor in the atlas; of one painted at
    /// the size it is shown, what every size shares, as the size is known only once it is drawn.
    /// </summary>
    public void Prepaint(IEnumerable<Texture> pictures)
    {
        var unpainted = pictures.OfType<PixelTexture>().Where(picture => !picture.IsPainted && !Atlas.Holds(picture)).ToList();
        // A frame that needs one before it is done waits for it as for any other.
        if (unpainted.Count > 0)
            _ = Task.Factory.StartNew(() => Parallel.ForEach(unpainted, picture => picture.PaintAhead()), TaskCreationOptions.LongRunning);
    }

    /// <summary>Lets go of the pixels of those that have been painted but not drawn, which are painted again if they are.</summary>
    public void LetGoOfUndrawn(IEnumerable<Texture> pictures)
    {
        foreach (var picture in pictures)
        {
            if (picture is PixelTexture { HasPixels: true, Painting: null } undrawn && !Atlas.Holds(undrawn))
                undrawn.Drop();
        }
    }

    internal void Order(PixelTexture unpainted)
    {
        if (unpainted.Painting is null)
            paintings.Add(unpainted.StartPainting());
    }

    internal void Add(in DrawState state, ReadOnlySpan<UiVertex> vertices)
    {
        if (Batches is [.., var last] && last.State == state)
            Batches[^1] = last with { Count = last.Count + vertices.Length };
        else
            Batches.Add(new(state, Vertices.Count, vertices.Length));
        Vertices.AddRange(vertices);
    }

    void Collect(Camera? camera)
    {
        var layout = Atlas.Layout;
        CollectOnce(camera);
        // What was found before the atlas grew or was packed again was given its place in the old one.
        if (Atlas.Layout != layout)
            CollectOnce(camera);
    }

    void CollectOnce(Camera? camera)
    {
        Vertices.Clear();
        Batches.Clear();
        var layers = Canvas.Layers();
        if (camera is not null)
            CollectWorld(layers, camera);
        (worldToCanvas, painter.PixelsPerUnit) = (Matrix4x4.Identity, Screen.PixelsPerUnit);
        var screen = Rect.Between(Vector2.Zero, Screen.Size);
        foreach (var layer in layers)
        {
            if (!layer.Root.InWorld)
                Visit(layer.Entity, new(null, null, screen, default), UiGroup.Over(layer.Entity.Parent).Alpha);
        }
    }

    void CollectWorld(List<Canvas> layers, Camera camera)
    {
        worldLayers.Clear();
        foreach (var layer in layers)
        {
            if (layer.Root is { InWorld: true } root && camera.Sees.Has(root.Entity.Layer))
                worldLayers.Add((-Vector3.Distance(root.Entity.Position, camera.Entity.Position), worldLayers.Count, layer));
        }

        worldLayers.Sort(static (a, b) => (a.Nearness, a.Order).CompareTo((b.Nearness, b.Order)));
        foreach (var (nearness, _, layer) in worldLayers)
        {
            var root = layer.Root.Entity;
            var depthless = Matrix4x4.CreateScale(root.WorldScale with { Z = 1 }) * Matrix4x4.CreateFromQuaternion(root.Rotation);
            if (!Matrix4x4.Invert(depthless with { Translation = root.Position }, out worldToCanvas))
                continue;
            var metresInView = 2 * MathF.Max(-nearness, NearestReading) * MathF.Tan(camera.FieldOfView / 2 * Num.ToRadians);
            painter.PixelsPerUnit = MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Abs(root.WorldScale.Y) * Screen.Pixels.Y / metresInView)));
            Visit(layer.Entity, new(null, layer.Root, everywhere, default), UiGroup.Over(layer.Entity.Parent).Alpha);
        }
    }

    void Visit(Entity entity, DrawState state, float alpha)
    {
        if (entity.Get<UiGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0)
            return;
        var matrix = entity.WorldMatrix * worldToCanvas;
        if (entity.Get<Graphic>() is { Enabled: true, Alpha: > 0 } graphic)
        {
            if (painter.Begin(state, Matrix4x4.CreateTranslation(new(graphic.DrawOffset, 0)) * matrix, alpha, graphic.Rect.Area))
                graphic.Draw(painter);
        }

        if (entity.Get<RectMask>() is { Enabled: true } mask)
            state = state with { Clip = state.Clip.Intersection(mask.Opening.Transformed(matrix)), Softness = mask.Softness };
        for (var i = 0; i < entity.Children.Count; i++)
        {
            var child = entity.Children[i];
            if ((child.ActiveSelf || child.Get<UiGroup>() is { Lingers: true }) && Canvas.Continues(child))
                Visit(child, state, alpha);
        }
    }
}
