/*
 * Drives faces by emotion, speech, sleep and nearby triggers, and reads the result from blend
 * shape weights, material values and the head bone. Most tests use a Doll, stepping it about 0.02
 * s at a time and asserting once a change has had time to finish. Moods and emotions work
 * together: a test sets the body's mood and then calls f_set_emotion to make the face take it up.
 */
using LittleDays.Game;

namespace LittleDays.Tests;

public sealed class FaceTests
{
    /// <summary>
    /// A null mouth means that no mouth shape may be raised at all. The doll's own eyes are 02, so
    /// a row with other eyes shows the emotion replacing them.
    /// </summary>
    [Theory]
    [InlineData("none", "eyes02", "mouth_smile", 0)]
    [InlineData("sly", "eyes03", "mouth_cat", 0)]
    [InlineData("angry", "eyes04", "mouth_angry", 0)]
    [InlineData("shock", "eyes01", "mouth_smile", 0)]
    [InlineData("blush", "eyes02", "mouth_smile", 1)]
    [InlineData("sad", "eyes02", null, 0)]
    [InlineData("unheard-of", "eyes02", null, 1)]
    public void An_emotion_replaces_the_one_before(string emotion, string eyes, string? mouth, float overlay)
    {
        using var doll = new Doll(looks => looks.eyes = "02");
        // Two emotions come first so that anything they leave behind would show in the list of
        // raised shapes or in the overlay.
        doll.Face.f_set_emotion("grumpy");
        doll.Face.f_set_emotion("flu");
        doll.Face.f_set_emotion(emotion);
        doll.Steps(20);
        // Collects the eye and mouth shapes with any weight, in mesh order. The comparison is with
        // the whole list, so a leftover shape fails it as surely as a missing one.
        IEnumerable<string> shown = doll.Face.rend_comp.Mesh!.Shapes.Select(shape => shape.Name)
            .Where(name => (name.StartsWith("eyes") || name.StartsWith("mouth")) && doll.Shape(name) > 0);
        Assert.Equal(mouth == null ? [eyes] : [eyes, mouth], shown);
        Assert.Equal(overlay, doll.Face.rend_comp.Materials[1].GetNumber("_Blend3"));
    }

    [Fact]
    public void Talking_opens_the_mouth_over_half_a_grin_and_gives_the_grin_back()
    {
        using var doll = new Doll();
        doll.Face.f_set_emotion("grin");
        doll.Face.f_talk(0);
        doll.Steps(5);
        // After 0.1 s of talk the grin is held at half under the open mouth. After 0.3 s in all,
        // the mouth is shut and the grin is back at 100.
        Assert.Equal((100, 50), (doll.Shape("mouth_open"), doll.Shape("mouth_grin")));
        doll.Steps(10);
        Assert.Equal((0, 100), (doll.Shape("mouth_open"), doll.Shape("mouth_grin")));
    }

    [Fact]
    public void Eyes_open_again_wherever_in_a_blink_an_emotion_arrives_and_soon_after_sleep()
    {
        using var doll = new Doll();
        // The second call comes after 0 to 13 steps, up to 0.26 s, so that it lands at a different
        // moment of the eyes' movement each time.
        for (int wait = 0; wait < 14; wait++)
        {
            doll.Face.f_set_emotion("none");
            doll.Steps(wait);
            doll.Face.f_set_emotion("none");
            doll.Steps(20);
            Assert.Equal(100, doll.Shape("eyes01"));
        }
        // Sleep gets 140 steps, about 2.8 s, to shut the eyes, while waking has only 20 to open
        // them fully.
        doll.Body.mood = "sleep";
        doll.Face.f_set_emotion("none");
        doll.Steps(140);
        Assert.Equal(0, doll.Shape("eyes01"));
        doll.Body.mood = "default";
        doll.Face.f_set_emotion("none");
        doll.Steps(20);
        Assert.Equal(100, doll.Shape("eyes01"));
    }

    [Fact]
    public void The_head_turns_toward_a_trigger_within_its_limits_and_stays_there()
    {
        using var doll = new Doll();
        // The lamp is 45 degrees to the side, so a heading between 14 and 26 shows the head
        // stopped at a limit and not at the lamp.
        World.Add(new Node("lamp") { Layer = GameLayer.Trigger }.At(new Vector3(0.35f, 0.75f, 0.35f))
            .With(new SphereCollider { Radius = 0.1f, IsTrigger = true }).With(new cs_trigger()));
        doll.Host.Seconds(5);
        Assert.InRange(Maths.Heading(doll.Rig.head.Forward), 14, 26);
        Assert.InRange(doll.Rig.head.Euler.X, 14, 26);
    }

    [Fact]
    public void The_platypus_quacks_with_its_bill_and_a_bubble_and_sleeps_with_shut_eyes()
    {
        using Host host = GameHost.Start();
        Node platypus = World.Add(Characters.Platypus("platypus-teacher"));
        platypus.Need<cs_npc>().Enabled = false;
        World.Add(new Node("camera") { Tag = Camera.MainTag }).Add<Camera>();
        var head = platypus.Need<cs_head_platypus>();
        head.f_talk(popup: true, sound: true);
        host.Frames(5, 49.999f);
        Assert.Equal(100, head.rend_comp.GetShape(head.shape_mouth_open));
        Assert.True(head.cs_popup_ref!.Node.IsLive);
        platypus.Need<cs_player>().mood = "sleep";
        host.Seconds(20);
        Assert.Equal(0, head.rend_comp.GetShape(head.shape_mouth_open));
        Assert.Same(head.tex_eyes_closed, head.rend_comp.Material.GetTexture("_MainTex2"));
        // No Doll is used here, so its check for logged errors on disposal has to be made by hand.
        Host.ThrowOnErrors();
    }
}
