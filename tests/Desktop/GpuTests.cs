/*
 * Checks what becomes of GPU objects when their OpenGL context goes and another takes its place.
 * The tests make something in a hidden window, close it at the end of a using block and open a
 * second window, whose context Gpu.Gl then speaks to.
 */
namespace LittleDays.Tests;

public sealed class GpuTests
{
    /// <summary>
    /// Takes its name from the current context on creation, so a window must be open by then.
    /// </summary>
    sealed class Buffer : GpuResource
    {
        public uint Name { get; }

        public Buffer() => Name = NewBuffer();
    }

    [Fact]
    public void An_object_let_go_after_its_context_has_gone_leaves_the_next_contexts_alone()
    {
        Buffer old;
        using (Window.Hidden())
            old = new Buffer();
        using var window = Window.Hidden();
        // A fresh name counts as a buffer for IsBuffer only once it has been bound.
        var kept = new Buffer();
        // The new context may hand out the old name again; freeing the old object must not free the new one.
        Gpu.Gl.BindBuffer(Silk.NET.OpenGL.BufferTargetARB.ArrayBuffer, kept.Name);
        old.Dispose();
        Gpu.FreeUnused();
        Assert.True(Gpu.Gl.IsBuffer(kept.Name));
        // Shows that FreeUnused does delete what belongs to the living context, so the check above
        // didn't pass for want of any freeing.
        kept.Dispose();
        Gpu.FreeUnused();
        Assert.False(Gpu.Gl.IsBuffer(kept.Name));
    }

    [Fact]
    public void What_was_sent_to_a_context_that_has_gone_is_sent_again_to_the_next()
    {
        var texture = Texture.Compute("stripes", 8, 8, (u, _) => new Rgba(u, 0, 0, 1));
        var mesh = Mesh.Quad(1, 1);
        using (Window.Hidden())
        {
            // Called only to send the texture to the first context.
            GpuTexture.Of(texture);
            GpuMesh.Of(mesh, outlined: false, posed: false);
        }
        using var window = Window.Hidden();
        Assert.True(Gpu.Gl.IsTexture(GpuTexture.Of(texture)));
        Assert.False(((GpuResource)texture.DeviceData!).IsStale);
        Assert.False(GpuMesh.Of(mesh, outlined: false, posed: false).IsStale);
    }

    [Fact]
    public void A_pose_sent_to_a_context_that_has_gone_is_made_anew_in_the_next()
    {
        using var host = GameHost.Start();
        var mesh = Mesh.Quad(1, 1);
        // All corners hang on bone 0, so one bind pose and one bone are enough.
        mesh.Weights = [.. mesh.Positions.Select(_ => BoneWeights.Rigid(0))];
        mesh.BindPoses = [Matrix4x4.Identity];
        var root = World.Add(new Node());
        root.With(new SkinnedMeshView { Bones = [new Node("bone", root)] }.Show(mesh, new Material()));
        host.Frames(1);
        var snapshot = new Snapshot();
        GpuPose first;
        using (Window.Hidden())
        {
            snapshot.Take(Rendering.Views, scenery: null);
            first = snapshot.Pieces[0].Pose!;
        }
        using var window = Window.Hidden();
        // The same snapshot is taken again, so it still holds the first pose and has to replace
        // it.
        snapshot.Take(Rendering.Views, scenery: null);
        GpuPose next = snapshot.Pieces[0].Pose!;
        Assert.NotSame(first, next);
        Assert.False(next.IsStale);
    }
}
