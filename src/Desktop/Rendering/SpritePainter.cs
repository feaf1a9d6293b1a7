/*
 * Draws blended, textured triangles whose vertices are rebuilt on the CPU: finished draw lists
 * through Draw, and live particle systems through DrawParticles. Both hand their vertices and
 * indices to Begin, which refills the same two buffers, sets the common state and returns the
 * sprite shader, so one caller's draws must be issued before Begin runs again. For particles, Add
 * turns each system into quads with the help of Axes and notes in a list of runs which stretch of
 * indices shares a texture and blend mode. One upload then serves all runs.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = LittleDays.Engine.Texture;

namespace LittleDays.Desktop;

/// <summary>Draws what is made anew each frame from textured triangles: canvases and particles.</summary>
sealed unsafe class SpritePainter : GpuResource
{
    /// <summary>
    /// Measured along the lens's forward axis, not as a straight distance; Add skips particles that
    /// lie deeper.
    /// </summary>
    const float ParticlesWithin = 90;

    readonly uint vertexArray;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly List<DrawVertex> corners = [];
    readonly List<Texture> wanted = [];
    readonly List<uint> indices = [];
    /// <summary>
    /// Stretches of the index list that follow one another without gaps, one draw call apiece, in
    /// drawing order.
    /// </summary>
    readonly List<(uint Texture, bool Glows, int FirstIndex, int IndexCount)> runs = [];

    public SpritePainter()
    {
        vertexArray = Own(ObjectIdentifier.VertexArray, Gl.GenVertexArray());
        (vertexBuffer, indexBuffer) = (NewBuffer(), NewBuffer());
        Gl.BindVertexArray(vertexArray);
        // An attribute takes its data from the buffer bound when it is set up, so this binding
        // must come before the attributes.
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The offsets must match the layout of DrawVertex: three floats take bytes 0 to 11, two
        // floats 12 to 19, and four colour bytes start at 20.
        Gpu.Attribute(0, 3, VertexAttribPointerType.Float, sizeof(DrawVertex), 0);
        Gpu.Attribute(1, 2, VertexAttribPointerType.Float, sizeof(DrawVertex), 12);
        Gpu.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(DrawVertex), 20);
    }

    /// <param name="depthTested">Whether what is in the world hides behind the depth that the target holds.</param>
    public void Draw(DrawList list, in Matrix4x4 viewProjection, RenderTarget? target, int width, int height, bool depthTested = true)
    {
        if (list.Batches.IsEmpty)
            return;
        // An icon is drawn when first shown, which must be over before this pass sets its state.
        foreach (ref readonly DrawBatch batch in list.Batches)
            wanted.Add(batch.Texture);
        GpuTexture.PaintAhead(wanted);
        // The results are dropped here; asking now gets the work on the textures done before the
        // target is bound, and the loop below asks again for the names.
        foreach (ref readonly DrawBatch batch in list.Batches)
            GpuTexture.Of(batch.Texture);
        RenderTarget.Bind(target, width, height);
        ShaderProgram program = Begin(list.Vertices, list.Indices);
        // Lettering in the world is lifted as a decal is, so that a decal beneath it, lifted the more the more it slants to the
        // view, doesn't cover it.
        Gl.PolygonOffset(DecalLift.Factor, DecalLift.Units);
        foreach (ref readonly DrawBatch batch in list.Batches)
        {
            // Screen canvases and those marked to lie over the scene ignore depth, whatever the
            // caller asked for.
            bool tested = depthTested && batch.InWorld && !batch.OverScene;
            Gpu.Switch(EnableCap.DepthTest, tested);
            Gpu.Switch(EnableCap.PolygonOffsetFill, tested);
            Gpu.Bind(Unit.Picture, GpuTexture.Of(batch.Texture));
            // A batch in the world goes through its own transform first and then the camera's; for
            // others the transform already leads to clip space.
            program.SetModel(batch.InWorld ? batch.Transform * viewProjection : batch.Transform);
            Gpu.DrawTriangles(batch.FirstIndex, batch.IndexCount);
        }
        // Left on, the offset would shift the depth of filled triangles in later passes.
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void DrawParticles(in Viewpoint view, RenderTarget target, bool depthTested = true)
    {
        corners.Clear();
        indices.Clear();
        runs.Clear();
        foreach (Particles system in Rendering.Particles)
        {
            // The shift binds tighter than the &, so a node on layer 3 is tested against bit 8 of
            // the mask.
            if (!system.Alive.IsEmpty && (view.Mask & 1 << system.Node.Layer) != 0)
                Add(system, view);
        }
        // Returning here leaves the target unbound and the buffers as they were.
        if (indices.Count == 0)
            return;
        target.Bind();
        // Add has already placed the corners in world space, so the model matrix is just the
        // view's.
        Begin(CollectionsMarshal.AsSpan(corners), CollectionsMarshal.AsSpan(indices)).SetModel(view.ViewProjection);
        Gpu.Switch(EnableCap.DepthTest, depthTested);
        foreach ((uint texture, bool glows, int first, int count) in runs)
        {
            Gpu.Blend(additive: glows);
            Gpu.Bind(Unit.Picture, texture);
            Gpu.DrawTriangles(first, count);
        }
    }

    /// <summary>
    /// The vertex array is bound first because the index buffer's binding belongs to it. Culling is
    /// off since quads may show either side, and depth isn't written, so that overlapping
    /// see-through quads don't cut holes in one another. Depth testing is left to the caller.
    /// </summary>
    ShaderProgram Begin(ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<uint> triangles)
    {
        Gl.BindVertexArray(vertexArray);
        Gpu.Fill(BufferTargetARB.ArrayBuffer, vertexBuffer, vertices);
        Gpu.Fill(BufferTargetARB.ElementArrayBuffer, indexBuffer, triangles);
        Gl.Disable(EnableCap.CullFace);
        Gl.DepthMask(false);
        Gpu.Blend();
        return Programs.Sprite.Use();
    }

    void Add(Particles system, in Viewpoint view)
    {
        int firstIndex = indices.Count;
        var light = new Rgba(1, 1, 1);
        if (!system.Glows && view.Sunlit)
        {
            // Unlit systems and views keep white. Otherwise the room's light, or the ambient light
            // outdoors, is raised a little and capped at 1: a shade of 0.5 gives 0.72, 0.70, 0.62.
            Vector3 shade = Room.At(system.Node.Position) is { } room ? LightPicker.LightIn(room) : Lighting.Ambient.Rgb;
            light = Rgba.From(new Vector4(Vector3.Min(shade + new Vector3(0.22f, 0.2f, 0.12f), Vector3.One), 1));
        }
        Vector3 drift = system.Drift;
        Vector3 ahead = view.Lens.Forward;
        foreach (ref readonly Particle particle in system.Alive)
        {
            float depth = Vector3.Dot(particle.Position - view.Eye, ahead);
            float half = system.SizeOf(particle) / 2;
            if (depth < view.Lens.Near || depth > ParticlesWithin)
                continue;
            // Close to the lens it would fill the picture.
            Rgba color = system.ColorOf(particle) * light;
            // Opacity rises from nothing at a depth of 3 halves to full at 8 halves: with a half
            // of 0.1, from 0.3 to 0.8.
            uint packed = color.WithAlpha(color.A * Maths.Clamp01(depth / (half * 5) - 0.6f)).Packed;
            (Vector3 right, Vector3 up) = Axes(system, particle, half, drift, view.Lens);
            // Taken before the corners go in, so the second quad gets the indices 4, 5, 6 and 4,
            // 6, 7.
            uint first = (uint)corners.Count;
            corners.Add(new DrawVertex(particle.Position - right - up, new(0, 0), packed));
            corners.Add(new DrawVertex(particle.Position - right + up, new(0, 1), packed));
            corners.Add(new DrawVertex(particle.Position + right + up, new(1, 1), packed));
            corners.Add(new DrawVertex(particle.Position + right - up, new(1, 0), packed));
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }
        // With all its particles skipped, a system must not leave an empty run.
        if (indices.Count == firstIndex)
            return;
        uint texture = GpuTexture.Of(system.Texture ?? BuiltInTextures.Dot);
        // Joins only the run just before, which keeps the systems in order. As runs have no gaps,
        // the new length is counted from that run's start: one starting at 0 with 12 indices grows
        // to 18 after one more quad.
        if (runs is [.., var last] && last.Texture == texture && last.Glows == system.Glows)
            runs[^1] = last with { IndexCount = indices.Count - last.FirstIndex };
        else
            runs.Add((texture, system.Glows, firstIndex, indices.Count - firstIndex));
    }

    /// <summary>
    /// Returns half extents rather than unit vectors: the corners lie at the position plus or minus
    /// both.
    /// </summary>
    static (Vector3 Right, Vector3 Up) Axes(Particles system, in Particle particle, float half, Vector3 drift, in Lens lens)
    {
        if (system.Facing == ParticleFacing.Streak)
        {
            // The quad is as long as the way covered in Streak plus the particle's size: speed 4,
            // Streak 0.5 and half 0.1 give 2.2. Its width is square to both the path and the line
            // of sight, which turns it towards the lens.
            Vector3 path = (particle.Velocity + drift) * (system.Streak / 2);
            return (Vector3.Cross(path, particle.Position - lens.Position).Normalized * half, path + path.Normalized * half);
        }
        // The seed gives both the starting angle and the rate: 0.75 starts at 2700 degrees, which
        // is half a turn, and with a Spin of 40 adds 20 degrees per unit of age. Seeds below 0.5
        // turn the other way.
        float angle = system.Spin == 0 ? 0 : particle.Seed * 3600 + (particle.Seed * 2 - 1) * system.Spin * particle.Age;
        // Tumbling goes on even without Spin, as age enters it separately. The default rolls the
        // quad about the view axis and then turns it with the lens.
        Quaternion turn = system.Facing switch
        {
            ParticleFacing.Flat => Maths.Euler(90, angle, 0),
            ParticleFacing.Tumble => Maths.Euler(angle + particle.Age * 110, angle * 0.7f, particle.Seed * 360),
            _ => lens.Rotation * Maths.Euler(0, 0, angle),
        };
        return (turn * Vector3.UnitX * half, turn * Vector3.UnitY * half);
    }
}
