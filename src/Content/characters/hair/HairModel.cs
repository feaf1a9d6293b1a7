/*
 * Assembles the hair as a tree of nodes under the character, with its origin at the head. Make
 * groups the parts that the HairBases, HairSides, HairFronts and HairTails tables describe, and
 * Part turns each description into a skin on an inactive node, so nothing shows until a part is
 * switched on. Anchors for tails and accessories follow, then the collision spheres and the pivots
 * that limit the swinging. Spheres has to run before Pivots, which hangs three pivots on the chest
 * sphere.
 */
using LittleDays.Game;

namespace LittleDays.Content;

/// <summary>The hair model "pf_hair": its parts, tails, anchors and pivots, and the spheres of the body that strands keep out of.</summary>
public static class HairModel
{
    /// <summary>
    /// Given for the right side and mirrored for the left. The clip's anchor hangs on the model and
    /// not on a bone, so it stays put while the locks swing.
    /// </summary>
    const float ClipAngle = 42;
    const float ClipHeight = 0.092f;
    /// <summary>
    /// Pitches the three back pivots only; those of the sides and front stay level.
    /// </summary>
    const float BackTilt = 10;

    /// <summary>Hair is heavier than its springs' default, so that it hangs when the head bows.</summary>
    const float Gravity = 3.5f;

    /// <param name="only">The one appearance it will ever show; without it the model holds every part.</param>
    public static Node Make(Node character, cs_player.class_stats? only = null)
    {
        var model = new Node("pf_hair", character) { LocalPosition = Figure.Head };
        Node bases = Group(model, "base", "obj_hair", HairBases.All.ToDictionary(part => part.Key, part => part.Value.Describe),
            only?.hbase);
        Group(model, "sides", "obj_sides", HairSides.All, only?.hsides);
        Group(model, "front", "obj_front", HairFronts.All, only?.hfront);
        Group(model, "ahoge", "obj_ahoge", HairSides.Strays, only?.ahoge);
        foreach (Node part in bases.Children)
        {
            // The last two characters of a node's name are its key in the table, as in
            // "obj_hair07", so ids must stay two characters long.
            foreach (TailPlace place in HairBases.All[part.Name[^2..]].Tails)
                TailAnchor(part, place);
        }
        // Base 07 takes tail 04 whatever the appearance asks for. Null means no filter, so the
        // full model gets every tail.
        string? tail = only == null ? null : only.hbase == "07" ? "04" : only.htails;
        model.Add(new cs_hair
        {
            tail_left01 = Tail(model, "tail_left01", Side.Left, tail),
            tail_right01 = Tail(model, "tail_right01", Side.Right, tail),
            tail_left02 = Tail(model, "tail_left02", Side.Left, tail),
            tail_right02 = Tail(model, "tail_right02", Side.Right, tail),
        });
        foreach (Side side in Sides.Both)
            Anchor(model, side == Side.Left ? 16 : 17, side, Wig.At(ClipAngle, Wig.Fall(ClipHeight), 0.019f), Quaternion.Identity);
        Spheres(model);
        // Looks up "chest_coll", which Spheres has just made.
        Pivots(model);
        return model.With(new SpringManager { parent_ref = character }).With(new SpringWind { parent_ref = character, gravity = Gravity });
    }

    static Node Group(Node model, string name, string prefix, Dictionary<string, Func<HairMesh, HairMesh>> parts, string? only)
    {
        var group = new Node(name, model);
        // An id that the table lacks leaves the group empty. What the description returns is
        // dropped, so it must change the mesh it is given and not build another.
        foreach (string id in parts.Keys.Where(id => only == null || id == only))
            Part(group, prefix + id, "", hair => parts[id](hair));
        return group;
    }

    static void Part(Node group, string name, string variety, Action<HairMesh> describe)
    {
        // Left and right tails share a name but differ in shape, so the key carries the side as
        // its variety.
        Skin skin = Assets.Keep($"hair/{name}{variety}", () =>
        {
            var hair = new HairMesh(name);
            describe(hair);
            return hair.Build();
        });
        skin.AddTo(new Node(name, group) { Active = false }, name.Replace("obj_", "m_"), "rig", HairMesh.Material);
    }

    /// <summary>
    /// Sits close to the skull, turned about the vertical by Backward. Only places above the head's
    /// origin collide.
    /// </summary>
    static void TailAnchor(Node part, TailPlace place) => new Node("tail_" + place.Id, part)
        .At(Wig.At(place.Angle, Wig.Fall(place.Height), 0.004f, hug: 1), new Vector3(0, place.Backward, 0))
        .Add(new cs_tail_slot { ref_id = place.Id, collide = place.Height > 0 });

    static Node Tail(Node model, string name, Side side, string? only)
    {
        var tail = new Node(name, model) { Active = false };
        foreach (string id in HairTails.All.Keys.Where(id => only == null || id == only))
            Part(tail, "obj_tail" + id, side.Of(""), hair => HairTails.All[id](new HairTails(hair, side)));
        // The anchor is made even when no tail matches the filter. It sits at the tie, with its up
        // axis turned along the direction in which the tail leaves.
        Anchor(tail, side == Side.Left
            ? 18 : 19, side, HairTails.Leaving * HairTails.TieAt, Maths.FromTo(Vector3.UnitY, HairTails.Leaving));
        return tail;
    }

    /// <summary>Accessories are stored in hundredths and modelled for the right side.</summary>
    static void Anchor(Node parent, int slot, Side side, Vector3 position, Quaternion rotation) => new Node($"slot{slot}", parent)
    {
        LocalPosition = side.Of(position),
        LocalRotation = side.Of(rotation),
        LocalScale = side.Of(new Vector3(1 / Skeleton.Hundredths)),
    }.Add(new cs_equip_slot { ref_id = slot });

    /// <summary>Each pivot looks away from the head: its strands swing out freely, and in by only a little.</summary>
    static void Pivots(Node model)
    {
        // Those of the back go with the chest, so that long hair lies on the back when the head is raised.
        foreach ((string name, float angle) in ((string, float)[])[("pivot_back", 180), ("pivot_back_l", -160), ("pivot_back_r", 160)])
            new Node(name, model.Child("chest_coll")).At(Vector3.Zero, new Vector3(-BackTilt, angle, 0));
        // Left is the negative angle: "front" gives pivot_front_l at -45 and pivot_front_r at 45,
        // the angles of the fringe's outer strands.
        foreach ((string name, float angle) in ((string, float)[])[("side", 80), ("front", 45)])
        {
            new Node($"pivot_{name}_l", model).At(Vector3.Zero, new Vector3(0, -angle, 0));
            new Node($"pivot_{name}_r", model).At(Vector3.Zero, new Vector3(0, angle, 0));
        }
        new Node("pivot_shoulder", model).At(Figure.Bones["neck"].Position - Figure.Head);
    }

    static void Spheres(Node model)
    {
        Node Sphere(Node parent, string name, Vector3 position, float radius) =>
            new Node(name, parent).At(position).With(new SpringCollider { radius = radius });

        Sphere(model, "head_coll", new(0, 0.04f, -0.005f), 0.105f);
        // Body positions are measured from the figure's origin, so the head's position is taken
        // off to place them in the model.
        Sphere(model, "neck_coll", new Vector3(0, Figure.Collar, 0) - Figure.Head, 0.04f);
        Node chest = Sphere(model, "chest_coll", new Vector3(0, 1.05f, 0) - Figure.Head, 0.08f);
        // Children of the chest count from its centre: this one lies at a height of 1.05 - 0.12 =
        // 0.93 on the figure.
        Sphere(chest, "chest_lower", new(0, -0.12f, 0), 0.085f);
        Sphere(chest, "chest_back", default, 0);
        foreach (Side side in Sides.Both)
        {
            // At 0.06 from the middle with a radius of 0.065, the two spheres overlap by 0.01, so
            // no strand slips between them.
            Sphere(chest, side.Of("chest"), side.Of(new Vector3(0.06f, 0, 0.005f)), 0.065f);
            Sphere(model, side.Of("shoulder_coll"), side.Of(Figure.ShoulderJoint with { X = 0.1f }) - Figure.Head, 0.048f);
        }
    }
}
