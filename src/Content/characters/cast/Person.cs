using LittleDays.Game;

namespace LittleDays.Content;

/// <summary>The description of someone of the cast.</summary>
/// <param name="size">The record's <c>bscale</c>. Grown-ups lie below 0: taller than any pupil, with a smaller head for their body.</param>
/// <param name="voice">The pitch of their voice; 1 is as recorded.</param>
sealed class Person(string uid, string gender, float size, float voice)
{
    readonly cs_player.class_stats looks = new() { gender = gender, bscale = size };
    readonly List<(int, string)> outfit = [];
    Action<cs_npc>? setUp;

    public string Uid => uid;

    public Person Hair(string color, string hairBase, string front, string sides = "00", string tails = "00", string stray = "00")
    {
        (looks.hcolor, looks.hbase, looks.hfront, looks.hsides, looks.htails, looks.ahoge) = (color, hairBase, front, sides, tails, stray);
        return this;
    }

    public Person Face(string eyes, string eyeColor, string mouth, float skin = 0, string overlay = "default")
    {
        (looks.eyes, looks.eyelcolor, looks.eyercolor, looks.mouth, looks.scolor, looks.face) =
            (eyes, eyeColor, eyeColor, mouth, skin, overlay);
        return this;
    }

    /// <summary>Marks of their own on the face, which take the place of freckles.</summary>
    public Person Marked(Texture marks)
    {
        looks.face = "freckles";
        return Then(mind => mind.Node.Need<cs_head>().tex_freckles = marks);
    }

    public Person Wearing(string shoes, string socks, string bottom, string shirt, string outer = ItemString.Empty) =>
        With(EquipSlot.Shoes, shoes).With(EquipSlot.Socks, socks).With(EquipSlot.Bottom, bottom).With(EquipSlot.Shirt, shirt)
            .With(EquipSlot.Outer, outer);

    /// <summary>Items for a slot and those after it.</summary>
    public Person With(int slot, params string[] items)
    {
        outfit.AddRange(items.Select((item, i) => (slot + i, item)));
        return this;
    }

    public Person Indoors(string shoes) => Then(mind => mind.clothes.uwabaki = shoes);

    /// <summary>What they wear on the two gym days. Their hat stays on.</summary>
    public Person InGym(string shoes, string bottom, string shirt, string outer = ItemString.Empty) => Then(mind =>
        (mind.clothes.shoes_pe, mind.clothes.pants_pe, mind.clothes.shirt_pe, mind.clothes.jacket_pe) = (shoes, bottom, shirt, outer));

    public Person Sitting(string atDesk, string elsewhere) => Then(mind => (mind.desk_pose, mind.sit_pose) = (atDesk, elsewhere));

    /// <summary>They can be spoken to from across a counter.</summary>
    public Person Serving() => Then(mind => mind.cs_rig_ref.self_trigger.Need<SphereCollider>().Radius = 1.25f);

    /// <summary>Anyone may invite them. Tennis runs from 3 to 6; drama from 0 (forgets every line) to 3 (word-perfect).</summary>
    public Person Friend(int sports, int drama) => Then(mind => (mind.dateable, mind.sports, mind.drama) = ("7", sports, drama));

    public Node Build()
    {
        Node character = Characters.Npc(uid, looks, [.. outfit]);
        character.GetBelow<cs_sfx_player>()!.voice_src.Pitch = voice;
        setUp?.Invoke(character.Need<cs_npc>());
        return character;
    }

    Person Then(Action<cs_npc> step)
    {
        setUp += step;
        return this;
    }
}
