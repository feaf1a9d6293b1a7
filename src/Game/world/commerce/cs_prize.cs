/*
 * Plays the opening of an item in the item view and swaps the item for its prize. f_open shows the
 * two halves, draws the prize, hangs its model under the zoomed pivot and writes its id over the
 * opened item's. From then on OnPosed drives the halves apart, until OnStep counts out the steps
 * and destroys them along with this node. Nothing here sets action_state back to Closed, so it
 * opens only once.
 */
namespace LittleDays.Game;

/// <summary>On the model of an item that opens, in the item view, into one of several others.</summary>
public class cs_prize : Component
{
    public const string FortunePaper = "12200";
    const int Closed = 0, Opening = 1, Done = 2;
    const int OpeningSteps = 50, Fortunes = 100;
    const float PartingSpeed = 0.25f;

    /// <summary>The halves that fly apart; hidden until it is opened.</summary>
    public Node? top, bottom;

    public Particles? ps_magic;
    public int counter;
    public int action_state;
    public float dist_up;

    /// <summary>What it may hold; the fortune paper stands for one of the numbered fortunes.</summary>
    public string[] prize = [];

    /// <summary>
    /// An empty prize list gives ItemString.Empty. A fortune paper also draws a number, which goes
    /// both to the faith skill and into the returned id: 37 gives "12200-37" and "12200/100/1/37".
    /// </summary>
    public string f_prize()
    {
        string drawn = prize.Length > 0 ? Chance.Pick(prize) : ItemString.Empty;
        if (drawn != FortunePaper)
            return drawn;
        string number = Numbers.Text(Chance.Whole(1, Fortunes + 1));
        cs_stats.f_skill_increase("faith", $"{FortunePaper}-{number}");
        return $"{FortunePaper}/100/1/{number}";
    }

    public void f_open()
    {
        if (cs_main.active_item == null || cs_main.zoomed_item.Live() is not { } pivot || action_state != Closed)
            return;
        action_state = Opening;
        dist_up = 0;
        top?.Active = true;
        bottom?.Active = true;
        Node.Get<MeshView>()?.Enabled = false;
        Node.PlayOwnSound();
        ps_magic?.Play();

        string item = f_prize();
        if (item == ItemString.Empty || cs_xml.f_xml_item(item, pivot) is not { } model)
            return;
        model.Parent = pivot;
        model.LocalScale = new(Anchors.ModelScale);
        model.LocalRotation = Quaternion.Identity;
        model.SetTreeLayer(GameLayer.Interface);
        cs_main.View.zoom_distance = cs_camera.f_zoom_distance(model);
        Replace(cs_main.active_item.Need<cs_slot>(), item);
        if (model.Name.Contains("omikuji"))
            model.Get<cs_book>()?.f_omikuji_luck();
    }

    public void f_destroy()
    {
        World.Destroy(top);
        World.Destroy(bottom);
        World.Destroy(Node);
    }

    protected override void OnStep()
    {
        // The counter runs only while Opening, because the first test cuts the second short.
        if (action_state != Opening || ++counter < OpeningSteps)
            return;
        action_state = Done;
        f_destroy();
    }

    protected override void OnPosed()
    {
        if (action_state != Opening)
            return;
        var eye = Camera.Main.Node;
        // Each half moves 0.25 a second along the camera's up, so after one second they are 0.5
        // apart.
        dist_up += Loop.Delta * PartingSpeed;
        top?.SetPose(Node.Position + eye.Up * dist_up, eye.Rotation * Maths.Euler(180, 0, 0));
        bottom?.SetPose(Node.Position - eye.Up * dist_up, eye.Rotation);
    }

    static void Replace(cs_slot slot, string item)
    {
        slot.item_id = item;
        // The slot's ref_array selects the store that must change with it: 0 the inventory, 2 the
        // array of the active interact. For other values only the slot changes.
        if (slot.ref_array == 0)
        {
            cs_main.game.inventory[slot.ref_id] = item;
            cs_gui_menu.f_inventory_upd(0, slot.ref_id);
        }
        else if (slot.ref_array == 2 && cs_main.active_interact.Live()?.Get<cs_interact>() is { } holder)
        {
            holder.interact_array[slot.ref_id] = item;
            holder.f_reset(slot.ref_id);
        }
    }
}
