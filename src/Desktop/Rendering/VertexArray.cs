namespace Wishnook.Desktop.Rendering;

/// <summary>A vertex array object with one buffer for each attribute.</summary>
sealed unsafe class VertexArray : IDisposable
{
    const int PackedDirections = 0x8D9F; // GL_INT_2_10_10_10_REV
    const int UnsignedShorts = 0x1403; // GL_UNSIGNED_SHORT

    readonly uint id = Rlgl.LoadVertexArray();
    readonly List<uint> buffers = [];

    public void Bind() => Rlgl.EnableVertexArray(id);

    public void AddFloats<T>(uint location, ReadOnlySpan<T> values) where T : unmanaged =>
        Add(location, values, sizeof(T) / sizeof(float), Rlgl.FLOAT, normalized: false);

    /// <summary>A byte for each of the shader's components, which it reads as 0 to 1 if normalised.</summary>
    public void AddBytes<T>(uint location, ReadOnlySpan<T> values, bool normalized = true) where T : unmanaged =>
        Add(location, values, sizeof(T), Rlgl.UNSIGNED_BYTE, normalized);

    /// <summary>Directions, each in four bytes, that the shader reads as a vector of -1 to 1.</summary>
    public void AddDirections(uint location, ReadOnlySpan<PackedDirection> values) =>
        Add(location, values, 4, PackedDirections, normalized: true);

    /// <summary>Three whole numbers of 0 to 65,535 for each vertex, that the shader reads as they are.</summary>
    public void AddSteps(uint location, ReadOnlySpan<ushort> values) => Add(location, values, 3, UnsignedShorts, normalized: false);

    public void SetIndices(ReadOnlySpan<ushort> indices)
    {
        Bind();
        fixed (ushort* data = indices)
            buffers.Add(Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false));
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(id);
        buffers.ForEach(Rlgl.UnloadVertexBuffer);
    }

    void Add<T>(uint location, ReadOnlySpan<T> values, int components, int type, bool normalized) where T : unmanaged
    {
        Bind();
        fixed (T* data = values)
            buffers.Add(Rlgl.LoadVertexBuffer(data, values.Length * sizeof(T), false));
        Rlgl.SetVertexAttribute(location, components, type, normalized, 0, 0);
        Rlgl.EnableVertexAttribute(location);
    }
}
