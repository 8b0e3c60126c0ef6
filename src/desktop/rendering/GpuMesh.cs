/*
 * Pairs a vertex buffer and an index buffer with the vertex array that remembers how to read them.
 * The constructor records the layout once, Fill replaces the contents of both buffers and may be
 * called again, and Draw uses the index count of the last Fill. The OpenGL context must be current
 * throughout.
 */
using Silk.NET.OpenGL;

namespace Milvet.Desktop.Rendering;

/// <summary>Triangles in video memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint layout, vertexBuffer, indexBuffer;
    uint indexCount;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Describe records whichever vertex buffer is bound, so binding comes first.
        Bind();
        Describe(attribute: 0, firstFloat: 0, floats: 3);
        Describe(attribute: 1, firstFloat: 3, floats: 3);
        Describe(attribute: 2, firstFloat: 6, floats: 4);
    }

    public GpuMesh Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = (uint)indices.Length;
        return this;
    }

    public void Draw()
    {
        // The vertex array brings its index buffer along, and the null below means offset zero in
        // that buffer.
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    void Bind()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
    }

    void Describe(uint attribute, int firstFloat, int floats)
    {
        gl.EnableVertexAttribArray(attribute);
        // Attribute 2 skips 6 floats, so it starts 24 bytes into each vertex.
        gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)(firstFloat * sizeof(float)));
    }
}
