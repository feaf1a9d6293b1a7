/*
 * Starts a host and adds one mannequin for the other appearance tests to dress, step and measure.
 * The host is a property initialiser, so it runs before the constructor's body, and both callbacks
 * act before the node joins the world.
 */
using LittleDays.Game;

namespace LittleDays.Tests;

/// <summary>The menu's mannequin alone in an empty world, in the body's own vest and shorts.</summary>
sealed class Doll : IDisposable
{
    public Doll(Action<cs_player.class_stats>? choose = null, Action<Node>? change = null)
    {
        Node = Characters.Mannequin();
        Node.Name = "doll";
        Array.Fill(Clothes.equipment, "0");
        choose?.Invoke(Body.stats);
        change?.Invoke(Node);
        Body.in_menu = false;
        Node.SetTreeLayer(GameLayer.Player);
        Node.Active = true;
        World.Add(Node);
    }

    public Host Host { get; } = GameHost.Start();

    public Node Node { get; }

    public cs_player Body => Node.Need<cs_player>();

    public cs_rig Rig => Node.Need<cs_rig>();

    public cs_head Face => Node.Need<cs_head>();

    public cs_clothes Clothes => Node.Need<cs_clothes>();

    public float Shape(string name) => Face.rend_comp.GetShape(Face.rend_comp.Mesh!.ShapeIndex(name));

    /// <summary>
    /// Each frame lasts slightly over 0.02 s, so rounding cannot leave the total short.
    /// </summary>
    public void Steps(int count) => Host.Frames(count, framesPerSecond: 49.999f);

    public void Dispose()
    {
        // Errors are taken first and asserted last, so the host is closed even when the assertion
        // fails.
        string[] errors = Log.TakeErrors();
        Host.Dispose();
        Assert.Empty(errors);
    }
}
