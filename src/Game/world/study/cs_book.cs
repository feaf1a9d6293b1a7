using System.Xml;

namespace LittleDays.Game;

/// <summary>
/// On the model of anything that is read. A book of several pages has a skinned mesh with the bones "Bone.L", "Bone.R" and
/// "Bone.Page" (shut at Euler 0, 0, 90; open at a y of 90 to the left and -90 to the right) and five materials: the cover, the left
/// page, the front and the back of the turning leaf, and the right page. They take "_MainTex2", "_Blend" and "_Visible".
/// </summary>
public partial class cs_book : Component
{
    public const int Closed = 0, Opening = 1, Open = 2, Closing = 3, TurningForward = 4, TurningBack = 5;
    const int Left = 1, LeafFront = 2, LeafBack = 3, Right = 4;
    const float Rate = 6, SwapWithinDegrees = 1;

    // Just short of flat, so that the half turn to the other side goes over the spine and not under it.
    const float LeafStart = 89.9f;

    static readonly XmlDocument NoDocument = new();

    /// <summary>The name of the book's own document, such as "book/dictionary".</summary>
    public string xml_text0 = "";

    public int action_state;

    /// <summary>The open spread shows the two pages before this one.</summary>
    public int page_current = 2;

    public int page_previous = 2;

    /// <summary>1 is a single sheet, 2 a card that only opens.</summary>
    public int page_total = 8;

    /// <summary>Where it opens.</summary>
    public int page_min = 2;

    public int page_max = 2;

    /// <summary>The side of a single sheet that faces the reader.</summary>
    public int page_leaflet;

    public bool flipped;

    /// <summary>
    /// The kind: dictionary, quiz, drama script, leaflet with texts, fortune paper, verses, photo print; none for pictures.
    /// </summary>
    public bool dict, test, script, simple, omikuji, quatrain, photo;

    /// <summary>
    /// The canvases over the left page, the leaf's front and back, and the right page. A single sheet has only the first.
    /// </summary>
    public Node? content01, content02, content03, content04;

    /// <summary>The item string that this model shows.</summary>
    public string book_id = ItemString.Empty;

    Node? bone_l, bone_r, bone_middle, book_obj_ref;
    Quaternion bone_l_target = Swung(0), bone_r_target = Swung(0), bone_middle_target = Swung(0);
    Quaternion book_rot_target = Quaternion.Identity;

    public XmlDocument xml_text { get => field ?? Documents.Load(xml_text0) ?? NoDocument; set; }

    public MeshView rend_comp => Node.GetBelow<SkinnedMeshView>(true) ?? Node.GetBelow<MeshView>(true)!;

    public Material[] book_materials => rend_comp.Materials;

    bool HasCovers => page_total > 1;

    bool HasLeaves => page_total > 2;

    public void f_book_open()
    {
        cs_gui_sfx.f_sfx("sfx_book");
        page_max = page_total;
        page_current = page_min;
        entries_list = [.. Enumerable.Range(0, page_total)];
        if (HasCovers && test)
            f_test_load();
        SwingCovers(90);
        if (HasLeaves)
            f_pages_show();
        action_state = Opening;
    }

    public void f_book_close()
    {
        cs_gui_sfx.f_sfx("sfx_book");
        SwingCovers(0);
        if (HasLeaves)
        {
            book_materials[Left].SetNumber("_Visible", 1);
            book_materials[Right].SetNumber("_Visible", 1);
        }
        action_state = Closing;
    }

    /// <summary>Opens it lying on its spine: the mesh's parent turns and moves by half the size of the model's box collider.</summary>
    public void f_book_open_desk()
    {
        if (HasCovers && Node.GetBelow<BoxCollider>() is { } box)
        {
            book_obj_ref = rend_comp.Node.Parent;
            book_rot_target = Maths.Euler(0, 0, -90);
            book_obj_ref?.LocalPosition = new(-Anchors.ModelScale / 2 * box.Size.Y, 0, 0);
        }
        f_book_open();
    }

    public void f_book_close_desk()
    {
        if (book_obj_ref != null && Node.GetBelow<BoxCollider>() is { } box)
        {
            book_rot_target = Quaternion.Identity;
            book_obj_ref.LocalPosition = new(Anchors.ModelScale / 2 * box.Size.X, 0, 0);
        }
        f_book_close();
    }

    public bool f_page_next() => Turn(forward: true);

    public bool f_page_previous() => Turn(forward: false);

    /// <summary>Turns one leaf, or a single sheet over; false at the first or last spread.</summary>
    public bool Turn(bool forward)
    {
        if (!HasCovers)
            page_leaflet = 1 - page_leaflet;
        else if (forward ? page_current >= page_max : page_current <= page_min)
            return false;
        else
            StartTurn(forward);
        cs_gui_sfx.f_sfx("sfx_book");
        return true;
    }

    public void f_middle_hide()
    {
        ShowFace(LeafFront, false);
        ShowFace(LeafBack, false);
    }

    public void f_pages_show()
    {
        LoadFace(Left, page_current - 2);
        LoadFace(Right, page_current - 1);
    }

    /// <summary>As the leaf lands, the page under it is hidden and takes over the leaf's picture.</summary>
    public void f_page_flip()
    {
        flipped = true;
        var (covered, leaf) = page_previous < page_current ? (Left, LeafBack) : (Right, LeafFront);
        ShowFace(covered, false);
        book_materials[covered].SetTexture("_MainTex2", book_materials[leaf].GetTexture("_MainTex2"));
    }

    protected override void OnActivate()
    {
        bone_l = Node.FindBelow("Bone.L");
        bone_r = Node.FindBelow("Bone.R");
        bone_middle = Node.FindBelow("Bone.Page");
        book_obj_ref = null;
        book_rot_target = Quaternion.Identity;
        page_leaflet = 0;
        SwingCovers(0);
        bone_l?.LocalRotation = bone_l_target;
        bone_r?.LocalRotation = bone_r_target;
        content02?.Active = false;
        content03?.Active = false;
    }

    protected override void OnFirstFrame()
    {
        if (!initialized)
            f_initialize();
    }

    protected override void OnFrame()
    {
        if (!HasCovers)
            return;
        Step(book_obj_ref, book_rot_target);
        if (action_state is TurningForward or TurningBack)
            MoveLeaf();
        if (Step(bone_l, bone_l_target) & Step(bone_r, bone_r_target))
            action_state = action_state switch { Opening => Open, Closing => Closed, _ => action_state };
    }

    static Quaternion Swung(float degrees) => Maths.Euler(0, degrees, 90);

    /// <summary>Turns a bone towards its target; true once it is there.</summary>
    static bool Step(Node? bone, Quaternion target)
    {
        if (bone == null)
            return true;
        bool arrived = Math.Abs(Quaternion.Dot(bone.LocalRotation, target)) > 0.999999f;
        bone.LocalRotation = arrived ? target : Maths.Ease(bone.LocalRotation, target, Rate);
        return arrived;
    }

    void SwingCovers(float degrees)
    {
        bone_l_target = Swung(degrees);
        bone_r_target = Swung(-degrees);
        bone_middle_target = Swung(0);
        bone_middle?.LocalRotation = bone_middle_target;
        if (HasLeaves)
            f_middle_hide();
    }

    void StartTurn(bool forward)
    {
        flipped = false;
        page_previous = page_current;
        page_current += forward ? 2 : -2;
        action_state = forward ? TurningForward : TurningBack;
        bone_middle?.LocalRotation = Swung(forward ? -LeafStart : LeafStart);
        bone_middle_target = Swung(forward ? 90 : -90);
        int firstPage = Math.Min(page_previous, page_current) - 2;
        for (int face = Left; face <= Right; face++)
            LoadFace(face, firstPage + face - Left);
    }

    void MoveLeaf()
    {
        if (Step(bone_middle, bone_middle_target))
        {
            action_state = Open;
            f_middle_hide();
            f_pages_show();
        }
        else if (!flipped && Maths.Angle(bone_middle!.LocalRotation, bone_middle_target) < SwapWithinDegrees)
            f_page_flip();
    }

    Node? Overlay(int face) => face switch { Left => content01, LeafFront => content02, LeafBack => content03, _ => content04 };

    void ShowFace(int face, bool shown)
    {
        book_materials[face].SetNumber("_Visible", shown ? 1 : 0);
        Overlay(face)?.Active = shown;
    }

    void LoadFace(int face, int page)
    {
        ShowFace(face, true);
        f_page_load(Overlay(face), face, page < entries_list.Length ? entries_list[page] : NoEntry, page);
    }
}
