/*
 * Builds and updates a character's face from the player's stats. f_initialize finds the body mesh,
 * eyebrows and shape indices, then calls the setters, which the face panel calls again when one
 * feature changes. Eyes, mouth, brows, ears and chin are blend shape weights, while eye colours
 * and face overlays are properties of the first two materials. A shape index of -1 means that the
 * mesh has no such shape or that none is wanted. Emotions reuse ClearMouth, f_eyes_default and
 * f_set_eyebrows to change the same shapes.
 */
namespace LittleDays.Game;

/// <summary>A human face: the features of the appearance record, shown by the body mesh's blend shapes and first two materials.</summary>
public sealed partial class cs_head : Component
{
    const float Full = 100;
    const float ChinPerSize = 500;
    const string Iris = "_MainTex2";

    static readonly Vector2 BoyIrisScale = new(1, 1.15f);
    static readonly string[] EyeShapes = ["eyes01", "eyes02", "eyes03", "eyes04"];
    static readonly string[] BrowShapes = ["neutral", "angry", "sad", "boy"];

    [NotCopied] public cs_player cs_player_ref = null!;
    [NotCopied] public cs_rig cs_rig_ref = null!;
    [NotCopied] public SkinnedMeshView rend_comp = null!;
    public Node? obj_eyebrows;
    [NotCopied] public Node obj_body = null!;
    [NotCopied] public Node head_bone = null!;
    public Texture tex_blush = null!, tex_freckles = null!, tex_blush2 = null!, tex_stress = null!, tex_cold = null!, tex_overheat = null!;
    public int shape_eyes_default = -1, shape_mouth_default = -1, shape_mouth_emotion = -1;
    public int shape_mouth_grumpy = -1, shape_mouth_smile = -1, shape_mouth_cat = -1, shape_mouth_big = -1, shape_mouth_open = -1;
    public int shape_mouth_scared = -1, shape_mouth_triangle = -1, shape_mouth_grin = -1, shape_mouth_angry = -1, shape_mouth_happy = -1;
    public float shape_scale;
    public int shape_ears = -1, shape_chin = -1;

    cs_player.class_stats Looks => cs_player_ref.stats;

    Material EyeMaterial => rend_comp.Materials[0];

    Material FaceMaterial => rend_comp.Materials[1];

    public void f_initialize()
    {
        cs_player_ref = Node.Need<cs_player>();
        cs_rig_ref = Node.Need<cs_rig>();
        obj_body = cs_player_ref.body_ref;
        head_bone = cs_rig_ref.head;
        // The brows are looked up by name only while no live reference is held, since the first
        // run moves them from this node to the head bone.
        obj_eyebrows = obj_eyebrows.Live() ?? Node.Child("obj_eyebrows");
        obj_eyebrows.SetParent(head_bone, keepWorldPose: false);
        obj_eyebrows.At(Vector3.Zero).LocalScale = Vector3.One;
        obj_eyebrows.Layer = Node.Layer;

        rend_comp = obj_body.Child("m_body").Need<SkinnedMeshView>();
        eye_scale_default = eye_scale_current = Vector2.One;
        EyeMaterial.SetScale(Iris, eye_scale_current);
        // The setters below use these indices, so they have to be found first, and that in turn
        // needs rend_comp.
        FindShapes();

        f_scale_update();
        f_set_eyes();
        f_set_mouth();
        f_eyes_color();
        f_set_ears();
        f_set_face();
        f_set_eyebrows("default");
        blink_counter = Chance.Whole(50, 250);
        saccade_counter = Chance.Whole(50, 250);
    }

    public void f_eyes_default()
    {
        // Clears the whole set, not just the stored shape, since an emotion may have switched
        // another one on.
        foreach (string shape in EyeShapes)
            rend_comp.SetShape(shape, 0);
        // A stored number the mesh lacks is replaced in the stats themselves: "07" without an
        // eyes07 shape becomes "01" there.
        if (ShapeIndex("eyes" + Looks.eyes) < 0)
            Looks.eyes = "01";
        shape_eyes_default = ShapeIndex("eyes" + Looks.eyes);
        ShowBlink();
    }

    /// <summary>
    /// A bscale of 0.1 gives 50 and 0.2 the full 100. A negative one stays in shape_scale, but the
    /// chin gets 0.
    /// </summary>
    public void f_scale_update()
    {
        shape_scale = Looks.bscale * ChinPerSize;
        rend_comp.SetShape(shape_chin, Math.Max(shape_scale, 0));
    }

    public void f_set_eyes()
    {
        // Comes first because it can change Looks.eyes to "01", which the next line tests.
        f_eyes_default();
        eye_scale_target = eye_scale_default = Looks.gender == "6" && Looks.eyes != "01" ? BoyIrisScale : Vector2.One;
    }

    public void f_set_mouth()
    {
        ClearMouth();
        // "neutral" and unknown names give -1, the plain mouth that ClearMouth has left.
        shape_mouth_default = Looks.mouth switch
        {
            "smile" => shape_mouth_smile,
            "cat" => shape_mouth_cat,
            "grumpy" => shape_mouth_grumpy,
            "happy" => shape_mouth_happy,
            _ => -1,
        };
        rend_comp.SetShape(shape_mouth_default, Full);
    }

    public void f_eyes_color()
    {
        EyeMaterial.SetColor("_Color2", Rgba.TryParse(Looks.eyelcolor, out Rgba left) ? left : Rgba.White);
        EyeMaterial.SetColor("_Color3", Rgba.TryParse(Looks.eyercolor, out Rgba right) ? right : Rgba.White);
    }

    public void f_set_ears() => rend_comp.SetShape(shape_ears, Looks.ears * Full);

    public void f_set_face()
    {
        Texture? overlay = Looks.face switch
        {
            "blush" => tex_blush,
            "blush2" => tex_blush2,
            "freckles" => tex_freckles,
            "stress" => tex_stress,
            _ => null,
        };
        // Without an overlay the old texture stays in its slot and a blend of 0 hides it. Emotions
        // use _MainTex3 and _Blend3 instead, so both overlays can be in place together.
        if (overlay != null)
            FaceMaterial.SetTexture("_MainTex4", overlay);
        FaceMaterial.SetNumber("_Blend4", overlay == null ? 0 : 1);
    }

    public void f_set_eyebrows(string id)
    {
        var brows = obj_eyebrows!.Need<SkinnedMeshView>();
        // For gender "6" the default is the boy shape; otherwise "default" matches no name in
        // BrowShapes and the four weights go to 0.
        string wanted = id == "default" && Looks.gender == "6" ? "boy" : id;
        foreach (string shape in BrowShapes)
            brows.SetShape(shape, shape == wanted ? Full : 0);
    }

    int ShapeIndex(string name) => rend_comp.Mesh!.ShapeIndex(name);

    void FindShapes()
    {
        shape_mouth_grumpy = ShapeIndex("mouth_grumpy");
        shape_mouth_smile = ShapeIndex("mouth_smile");
        shape_mouth_cat = ShapeIndex("mouth_cat");
        shape_mouth_big = ShapeIndex("mouth_big");
        shape_mouth_open = ShapeIndex("mouth_open");
        shape_mouth_scared = ShapeIndex("mouth_scared");
        shape_mouth_triangle = ShapeIndex("mouth_triangle");
        shape_mouth_grin = ShapeIndex("mouth_grin");
        shape_mouth_angry = ShapeIndex("mouth_angry");
        shape_mouth_happy = ShapeIndex("mouth_happy");
        shape_ears = ShapeIndex("ears");
        shape_chin = ShapeIndex("chin");
    }

    /// <summary>All but the talking mouth.</summary>
    void ClearMouth()
    {
        ReadOnlySpan<int> shapes =
        [
            shape_mouth_smile, shape_mouth_cat, shape_mouth_scared, shape_mouth_grin, shape_mouth_triangle,
            shape_mouth_big, shape_mouth_grumpy, shape_mouth_angry, shape_mouth_happy,
        ];
        foreach (int shape in shapes)
            rend_comp.SetShape(shape, 0);
    }
}
