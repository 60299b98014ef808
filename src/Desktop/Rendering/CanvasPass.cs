/*
 * Turns the canvases into triangles and draws them from one vertex buffer, with one atlas texture
 * shared by the batches that have no texture of their own. Gather must run first: it rebuilds the
 * draw list, brings the atlas into line with it and uploads the vertices. DrawWorld and DrawScreen
 * then each walk the same batches and draw only their own kind, told apart by whether the batch
 * names a canvas.
 */
using System.Runtime.InteropServices;
using Wishnook.Engine.UI;

namespace Wishnook.Desktop.Rendering;

/// <summary>Draws the canvases: those in the world among the translucent things, and those on the screen over everything.</summary>
sealed unsafe class CanvasPass(Gpu gpu) : IDisposable
{
    /// <summary>A mask's edge is never sharper than this, which keeps the shader from dividing by zero.</summary>
    static readonly Vector2 hardEdge = new(0.01f);

    readonly ShaderProgram shader = new("Canvas.vert", "Canvas.frag");
    readonly DrawList list = new();
    GpuTexture atlas = new(Atlas.Width, Atlas.FirstHeight, hasDepth: false);
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    uint buffer;
    /// <summary>
    /// Counted in vertices, not bytes; zero until the first Reserve.
    /// </summary>
    int capacity;

    public void Gather(Camera? camera, TimeSpan? patience)
    {
        list.Build(camera, patience);
        if (list.Atlas.Repacked)
        {
            // Moves are copied into a fresh texture, so none can overwrite a region that a later
            // move still has to read.
            var repacked = new GpuTexture(Atlas.Width, list.Atlas.Height, hasDepth: false);
            foreach (var move in list.Atlas.Moves)
                atlas.CopyInto(repacked, move.FromX, move.FromY, move.Width, move.Height, move.ToX, move.ToY);
            atlas.Dispose();
            atlas = repacked;
        }
        else if (list.Atlas.Height != atlas.Height)
        {
            atlas = atlas.Heightened(list.Atlas.Height);
        }

        // Must follow the repacking or growth above, since the upload positions belong to the new
        // layout.
        foreach (var upload in list.Atlas.Uploads)
            atlas.Write(upload.X, upload.Y, upload.Width, upload.Height, upload.Pixels);
        list.Atlas.Uploaded();

        // Reserves the list's capacity rather than its count, so the buffer is not replaced each
        // time a few vertices are added.
        if (list.Vertices.Count > capacity)
            Reserve(list.Vertices.Capacity);
        // An empty span pins as null, so with nothing to draw the upload is skipped.
        fixed (UiVertex* vertices = CollectionsMarshal.AsSpan(list.Vertices))
        {
            if (vertices is not null)
                Rlgl.UpdateVertexBuffer(buffer, vertices, list.Vertices.Count * sizeof(UiVertex), 0);
        }
    }

    public void Prepaint(IEnumerable<Texture> pictures) => list.Prepaint(pictures);

    public void LetGoOfUndrawn(IEnumerable<Texture> pictures) => list.LetGoOfUndrawn(pictures);

    public void DrawWorld(in View view)
    {
        Begin();
        foreach (var batch in list.Batches)
        {
            // Vertices of a world batch are relative to its canvas, so the canvas's own matrix
            // comes first.
            if (batch.State.Canvas?.Entity is { } root)
                Draw(batch, root.WorldMatrix * view.ToClip(root));
        }
    }

    public void DrawScreen()
    {
        Begin();
        Rlgl.DisableDepthTest();
        // Maps the screen's units to clip space, -1 to 1. On a 1920 by 1080 screen, (0, 0) becomes
        // (-1, -1) and (960, 540) becomes (0, 0), the centre.
        var toClip = Matrix4x4.CreateScale(2 / Screen.Size.X, 2 / Screen.Size.Y, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);
        foreach (var batch in list.Batches)
        {
            if (batch.State.Canvas is null)
                Draw(batch, toClip);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(vertexArray);
        atlas.Dispose();
        shader.Dispose();
    }

    void Begin()
    {
        Gpu.SetTranslucent(true);
        Gpu.SetCulling(twoSided: true);
        shader.Use();
        Rlgl.EnableVertexArray(vertexArray);
    }

    void Draw(in UiBatch batch, in Matrix4x4 toClip)
    {
        var (texture, _, clip, softness) = batch.State;
        (texture is null ? atlas : gpu.Textures[texture]).Bind();
        shader.Set("toClip", toClip);
        shader.Set("opening", new Vector4(clip.Min, clip.Max.X, clip.Max.Y));
        shader.Set("softness", Vector2.Max(softness, hardEdge));
        Rlgl.DrawVertexArray(batch.First, batch.Count);
        // Three vertices make a triangle, so a batch of 12 counts as 4.
        gpu.Count(batch.Count / 3);
    }

    void Reserve(int vertexCount)
    {
        Rlgl.EnableVertexArray(vertexArray);
        // On the first call the buffer is 0, which OpenGL ignores when deleting.
        Rlgl.UnloadVertexBuffer(buffer);
        (buffer, capacity) = (Rlgl.LoadVertexBuffer(null, vertexCount * sizeof(UiVertex), true), vertexCount);
        // The vertex array remembers which buffer each attribute reads, so the layout must be set
        // again for every new buffer: two floats at byte 0, two at 8, and four bytes at 16 that
        // reach the shader scaled to 0 to 1.
        Rlgl.SetVertexAttribute(0, 2, Rlgl.FLOAT, false, sizeof(UiVertex), 0);
        Rlgl.SetVertexAttribute(1, 2, Rlgl.FLOAT, false, sizeof(UiVertex), sizeof(Vector2));
        Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(UiVertex), 2 * sizeof(Vector2));
        for (uint attribute = 0; attribute < 3; attribute++)
            Rlgl.EnableVertexAttribute(attribute);
    }
}
