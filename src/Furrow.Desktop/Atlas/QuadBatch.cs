using System.Numerics;
using System.Runtime.InteropServices;
using Furrow.Engine;
using SDL;
using static SDL.SDL3;

namespace Furrow.Desktop.Atlas;

/// <summary>Collects a frame's quads, in window pixels, and hands SDL one call for each run on the same page.</summary>
internal sealed unsafe class QuadBatch(SDL_Renderer* renderer)
{
    private readonly List<(Page Page, int FirstQuad)> runs = [];
    private Vertex[] vertices = [];
    private int[] indices = [];
    private int quads;

    /// <summary>Quads wholly outside this box are left out.</summary>
    public Box Visible { get; set; }

    /// <summary>Quads are cut to this box here, since a scissor would cost a call at every change.</summary>
    public Box? Clip { get; set; }

    public int Calls => runs.Count;

    /// <param name="color">Premultiplied, so that with an alpha of 0 it only adds light.</param>
    public void Add(Page page, in Box box, in Matrix3x2 toWindow, in Box texels, Vector4 color)
    {
        Vector2 from = texels.Min / page.Size, to = texels.Max / page.Size;
        var corner = Vector2.Transform(box.Min, toWindow);
        var across = new Vector2(toWindow.M11, toWindow.M12) * box.Size.X;
        var down = new Vector2(toWindow.M21, toWindow.M22) * box.Size.Y;
        Vertex a = new(corner, color, from), b = new(corner + across, color, new(to.X, from.Y));
        Vertex c = new(corner + across + down, color, to), d = new(corner + down, color, new(from.X, to.Y));
        if (Clip is { } clip)
            AddClipped(page, [a, b, c, d], clip);
        else
            Append(page, a, b, c, d);
    }

    public bool Shows(in Box box, in Matrix3x2 toWindow)
    {
        var covered = box.Transform(toWindow);
        return covered.Overlaps(Clip ?? Visible) && covered.Size is { X: > 0, Y: > 0 };
    }

    public void Submit()
    {
        fixed (Vertex* first = vertices)
        fixed (int* order = indices)
        {
            for (var run = 0; run < runs.Count; run++)
            {
                var (page, start) = runs[run];
                var count = (run + 1 < runs.Count ? runs[run + 1].FirstQuad : quads) - start;
                var corners = (SDL_Vertex*)(first + 4 * start);
                SDL_RenderGeometry(renderer, page.Texture, corners, 4 * count, order, 6 * count);
            }
        }
    }

    public void Clear()
    {
        runs.Clear();
        quads = 0;
    }

    private void AddClipped(Page page, ReadOnlySpan<Vertex> quad, in Box clip)
    {
        // Each cut adds at most one corner; the rest is room for rounding.
        Span<Vertex> shape = stackalloc Vertex[16], spare = stackalloc Vertex[16];
        var count = Cut(quad, spare, Vector2.UnitX, clip.Min);
        count = Cut(spare[..count], shape, Vector2.UnitY, clip.Min);
        count = Cut(shape[..count], spare, -Vector2.UnitX, clip.Max);
        count = Cut(spare[..count], shape, -Vector2.UnitY, clip.Max);
        for (var next = 1; next + 1 < count; next += 2)
            Append(page, shape[0], shape[next], shape[next + 1], shape[Math.Min(next + 2, count - 1)]);
    }

    /// <summary>Keeps the part of a convex shape on the inner side of a line, and returns its corner count.</summary>
    private static int Cut(ReadOnlySpan<Vertex> shape, Span<Vertex> kept, Vector2 inwards, Vector2 onLine)
    {
        var count = 0;
        for (var index = 0; index < shape.Length; index++)
        {
            Vertex here = shape[index], next = shape[(index + 1) % shape.Length];
            float depth = Vector2.Dot(here.At - onLine, inwards), nextDepth = Vector2.Dot(next.At - onLine, inwards);
            if (depth >= 0)
                kept[count++] = here;
            if (depth * nextDepth >= 0)
                continue;
            var share = depth / (depth - nextDepth);
            kept[count++] = new(
                Vector2.Lerp(here.At, next.At, share), here.Color, Vector2.Lerp(here.Texel, next.Texel, share));
        }
        return count;
    }

    private void Append(Page page, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (4 * quads == vertices.Length)
            Grow(Math.Max(8192, 2 * quads));
        if (runs.Count == 0 || runs[^1].Page != page)
            runs.Add((page, quads));
        var slot = vertices.AsSpan(4 * quads++, 4);
        (slot[0], slot[1], slot[2], slot[3]) = (a, b, c, d);
    }

    private void Grow(int capacity)
    {
        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        Array.Resize(ref vertices, 4 * capacity);
        indices = new int[6 * capacity];
        for (var index = 0; index < indices.Length; index++)
            indices[index] = index / 6 * 4 + triangles[index % 6];
    }

    /// <summary>Laid out as <see cref="SDL_Vertex"/>.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Vertex(Vector2 At, Vector4 Color, Vector2 Texel);
}
