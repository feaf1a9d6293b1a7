using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>The forms that small animals share.</summary>
static class Creature
{
    /// <summary>At night the coat glows by "_GlowRatio": a faint warm sheen, weak enough that the animal still looks night-lit.</summary>
    public static readonly Material Coat = new Material { Name = "animal", Outline = 0.7f }
        .SetColor("_EmissionColor", new Rgba(0.22f, 0.18f, 0.11f)).SetNumber("_GlowRatio", 0);

    extension(SkinMesh mesh)
    {
        /// <summary>A limb or tail with closed ends along a path, its radii spread evenly along it.</summary>
        public Patch Limb(Rgba color, int facets, int rings, Vector3[] path, float[] radii, Func<float, Weights> weights, float flat = 1) =>
            mesh.Cord(color, facets, SkinMesh.Stops(rings), along => Path(along, path),
                along => new Vector2(1, flat) * (along is 0 or 1 ? 0.0002f : Even(along, radii)), weights,
                Vector3.Cross(Vector3.UnitX, path[1] - path[0]));

        /// <summary>Lays a colour over a patch by as much as each point asks for.</summary>
        public Patch Tint(Patch patch, Rgba color, Func<Vector3, float> share)
        {
            mesh.Edit(patch, point => point with { Color = Rgba.Lerp(point.Color, color, share(point.Position)) });
            return patch;
        }

        /// <summary>
        /// The right eye, a shining bead turned outward by <paramref name="yaw"/>. Make it before anything else: the shape "blink", which
        /// closes it to a curved line, moves all that is there.
        /// </summary>
        public void BeadEye(Vector3 centre, float size, float yaw, string bone)
        {
            Quaternion outward = Turn.Y(yaw);
            mesh.Blob(Palette.Ink, centre, new Vector3(0.84f, 1, 0.5f) * size, bone, 10, outward);
            mesh.Blob(Palette.White, centre + outward * (new Vector3(-0.22f, 0.38f, 0.4f) * size), new Vector3(0.3f, 0.3f, 0.14f) * size,
                bone, 6, outward);
            mesh.Shape("blink", point =>
            {
                Vector3 own = Quaternion.Conjugate(outward) * (point.Position - centre);
                bool glint = point.Color == Palette.White.Color;
                var shut = glint ? new Vector3(0, 0, -size) : own with { Y = own.Y * 0.17f + own.X * own.X / size * 0.6f - size * 0.35f };
                return outward * (shut - own);
            });
        }
    }

    /// <summary>A mesh with all of its skeleton, so that clips find the bones that carry nothing.</summary>
    public static Skin Finish(SkinMesh mesh) => mesh.Build(mesh.Skeleton.Joints.Select(joint => joint.Name));
}
