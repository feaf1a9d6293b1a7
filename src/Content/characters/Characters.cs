using LittleDays.Game;

namespace LittleDays.Content;

/// <summary>
/// Whole characters, each a new detached node with all its components bound. A character builds itself on entering the world.
/// </summary>
public static class Characters
{
    /// <summary>With the walking force and the drag, this gives 1.5 m/s walking and 4.6 running.</summary>
    const float Mass = 44.4f;
    const float Drag = 4.5f;
    const float Radius = 0.25f;

    // The talk trigger sits at the head, and the player's sensor at the waist: this lets a pupil seated at her desk be spoken to from
    // a step away on any side, and a grown-up who stands from a little under a metre.
    const float TalkReach = 0.75f;

    static readonly int[] HumanSlots = [0, 1, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15];
    static readonly int[] PlatypusSlots = [10, 11, 12, 13];

    /// <summary>Holds both bodies and every hair part, so that it can become anyone.</summary>
    public static Node Player()
    {
        Node player = Human("player", GameLayer.Player, null);
        return player.With(new cs_control { cam_target = CameraTarget(player) }).With(new cs_grass_bend());
    }

    /// <summary>The player's double in the menus. It touches nothing, and is switched off until a menu shows it.</summary>
    public static Node Mannequin()
    {
        Node mannequin = Human("player_gui", GameLayer.Interface, null);
        CameraTarget(mannequin);
        mannequin.Need<Body>().Kinematic = true;
        mannequin.Need<cs_player>().in_menu = true;
        foreach (Collider collider in mannequin.GetAllBelow<Collider>(includeInactive: true))
            collider.Enabled = false;
        mannequin.Active = false;
        return mannequin;
    }

    /// <summary>
    /// Someone of the cast, whose document is "npc/" + uid. The outfit gives item strings by slot; what it puts in slots 0, 4, 5, 6 and
    /// 12 also becomes the uniform for every day and place, which <c>Need&lt;cs_npc&gt;().clothes</c> can then vary.
    /// </summary>
    public static Node Npc(string uid, cs_player.class_stats looks, params (int Slot, string Item)[] outfit) =>
        WithMind(Human(uid, GameLayer.Npc, looks), outfit);

    /// <summary>The platypus, who can wear a hat and a pet and hold things.</summary>
    public static Node Platypus(string uid, params (int Slot, string Item)[] outfit)
    {
        Node character = Frame(uid, GameLayer.Npc, PlatypusBody.Height, PlatypusSlots);
        character.Need<cs_player>().stats.gender = cs_player.Platypus;
        _ = new Node("slot00", character.Child("slots"));
        PlatypusBody.AddTo(character);
        return WithMind(character, outfit);
    }

    static Node Human(string name, int layer, cs_player.class_stats? only)
    {
        Node character = Frame(name, layer, 1.6f, HumanSlots);
        if (only != null)
            character.Need<cs_player>().stats = only;
        foreach (Physique physique in (Physique[])[Physique.Girl, Physique.Boy])
        {
            if (only != null && physique.IsBoy != (only.gender == cs_player.Boy))
                continue;
            Node body = HumanBody.Make(physique).With(new Animator { Controller = Assets.Need<Controller>("controllers/human") });
            body.Active = only != null || !physique.IsBoy;
            body.SetParent(character, keepWorldPose: false);
            body.SetTreeLayer(layer);
            new Node("slot02", body).Add(new cs_equip_slot { ref_id = 2 });
        }
        new Node("obj_eyebrows", character).At(Figure.Head).Add<SkinnedMeshView>().Show(Eyebrows.Mesh, BodyMaterials.Brows).CastsShadows =
            false;
        HairModel.Make(character, only);
        SkirtRig.Make(character);
        return character.With(new cs_head
        {
            tex_blush = BodyMaterials.Blush,
            tex_blush2 = BodyMaterials.RoundBlush,
            tex_freckles = BodyMaterials.Freckles,
            tex_stress = BodyMaterials.Stress,
            tex_cold = BodyMaterials.Cold,
            tex_overheat = BodyMaterials.Overheat,
        });
    }

    /// <summary>All of a character but its body and face.</summary>
    static Node Frame(string name, int layer, float height, int[] slots)
    {
        var character = new Node(name) { Layer = layer };
        var anchors = new Node("slots", character);
        foreach (int slot in slots)
            new Node($"slot{slot:00}", anchors).Add(new cs_equip_slot { ref_id = slot });
        Node talk = new Node("trigger_character", character) { Layer = GameLayer.Trigger }
            .With(new SphereCollider { Radius = TalkReach, IsTrigger = true })
            .With(new cs_trigger())
            .With(new cs_trigger_parent { trigger_parent = character });
        new Node("obstacle", character) { Active = false }.Add(new NavObstacle { Radius = Radius });
        SoundPlayer(character);
        return character
            .With(new Body { Mass = Mass, Drag = Drag, Walks = true })
            .With(new CapsuleCollider { Radius = Radius, Height = height, Center = Vector3.UnitY * (height / 2) })
            .With(new cs_player())
            .With(new cs_rig { self_trigger = talk })
            .With(new cs_clothes());
    }

    static Node WithMind(Node character, (int Slot, string Item)[] outfit)
    {
        string[] worn = character.Need<cs_clothes>().equipment;
        Array.Fill(worn, ItemString.Empty);
        foreach ((int slot, string item) in outfit)
            worn[slot] = item;
        var uniform = new cs_npc.class_clothes();
        uniform.shoes = uniform.shoes_pe = uniform.uwabaki = worn[0];
        uniform.pants = uniform.pants_pe = worn[4];
        uniform.shirt = uniform.shirt_pe = worn[5];
        uniform.jacket = uniform.jacket_pe = worn[6];
        uniform.hat = uniform.hat_pe = worn[12];
        character.Need<Body>().Kinematic = true;
        Bubbles.Speech(character.Child("trigger_character"), new Vector3(0, 0.34f, 0));
        return character.With(new NavAgent { Enabled = false }).With(new cs_npc { xml_npc0 = "npc/" + character.Name, clothes = uniform });
    }

    static Node CameraTarget(Node character) => new Node("cam_target", character).At(Figure.Head + Vector3.UnitY * 0.2f);

    static void SoundPlayer(Node character)
    {
        static Sound[] Steps(string ground) => [.. Enumerable.Range(1, 3).Select(variant => Sounds.Get($"sfx_{ground}0{variant}"))];

        Node sounds = new Node("pf_sfx_player", character).With(new Speaker { Spatial = true });
        foreach (string name in (string[])["fstep_l", "fstep_r"])
        {
            Node foot = new Node(name, sounds) { Active = false }
                .With(new SphereCollider { Radius = 0.058f, IsTrigger = true })
                .With(new Speaker { Spatial = true, Range = 14, Volume = 0.7f })
                .With(new cs_fstep());
            Sprays.Splash().SetParent(foot, keepWorldPose: false);
        }
        SleepEffect(sounds);
        sounds.Add(new cs_sfx_player
        {
            voice_src = new Node("voice", sounds).At(Figure.Head).Add(new Speaker { Spatial = true }),
            sfx_sand = Steps("sand"),
            sfx_concrete = Steps("concrete"),
            sfx_carpet = Steps("carpet"),
            sfx_crawl = Steps("crawl"),
            sfx_mud = Steps("mud"),
            sfx_metal = Steps("metal"),
        }.WithSounds());
    }

    /// <summary>Letters that float straight up, whichever way the head lies.</summary>
    static void SleepEffect(Node sounds)
    {
        (double, double)[] letter = [(17, 16), (47, 16), (17, 48), (47, 48)];
        new Node("pf_zzz", sounds) { Active = false }.Add(new Particles
        {
            Rate = 0.9f,
            Speed = (0, 0),
            Gravity = -0.011f,
            Wander = 0.03f,
            Life = (2.6f, 2.8f),
            Size = (0.05f, 0.06f),
            Growth = 2.2f,
            Fade = (0.3f, 0.3f),
            Texture = Paint.Picture("particle_sleep", 64, 64, b =>
                b.Line(Palette.Navy, 15, letter).Line(Palette.White, 8, letter)).Finish.Texture,
        });
    }
}
