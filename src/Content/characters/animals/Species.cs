namespace LittleDays.Content;

/// <summary>A kind of animal that can be caught: its body and clips, put together as a wild one or as the pet "items/NAME".</summary>
abstract class Species(string name, string rigName) : IContentPack
{
    /// <summary>A pet sinks a little into the hair, which is round.</summary>
    const float Nestled = 0.008f;

    /// <summary>The player's feet must stay this far off, and the action button works from this far: a step's room between them.</summary>
    const float Touch = 0.25f, CatchReach = 1.35f;

    public string Name => name;

    /// <summary>Where the foot of its food is while it eats.</summary>
    public abstract Vector3 Meal { get; }

    public abstract float WalkSpeed { get; }

    public abstract float RunSpeed { get; }

    /// <summary>In the open it is larger than on a head, to be seen across a lawn.</summary>
    public abstract float WildSize { get; }

    public abstract string Cry { get; }

    /// <summary>The bone that swings by itself; only an animal with ears and a tail has one.</summary>
    public virtual string? SpringJoint => null;

    public void Register() => Assets.Register("items/" + name, Pet);

    public Node Wild()
    {
        var animal = new Node(name) { Layer = Effects.SensorLayer, Active = false };
        Node body = Embody(animal, new cs_animal { squirrel = SpringJoint != null }, Assets.Keep("controllers/wild_" + name, Roaming));
        body.LocalScale = new Vector3(WildSize);
        animal.Get<SpringManager>()?.parent_ref = animal;
        animal.AddSound(Cry);
        new Node("trigger", animal) { Layer = GameLayer.Trigger }.At(Vector3.UnitY * 0.55f)
            .With(new SphereCollider { IsTrigger = true, Radius = CatchReach })
            .With(new cs_trigger { action = "catch" });
        return animal
            .With(new SphereCollider { IsTrigger = true, Radius = Touch, Center = Vector3.UnitY * Touch })
            .With(new NavAgent { Enabled = false, Radius = 0.1f });
    }

    protected abstract Skin Describe();

    protected abstract Clip Idle();

    /// <summary>Stepping on the spot, as a pet does to turn round.</summary>
    protected abstract Clip Shuffle();

    protected abstract Clip Walk();

    protected abstract Clip Run();

    protected abstract Clip Eat();

    protected abstract Clip Sleep();

    Node Pet()
    {
        var pet = new Node(name);
        var mascot = new cs_mascot();
        Node body = mascot.bounce_ref = Embody(pet, mascot, Assets.Keep("controllers/pet_" + name, Riding));
        body.LocalPosition = Vector3.UnitY * (Figure.PetLift - Nestled);
        mascot.food_ref = new Model("food").Add(Materials.PineconeShape()).Scale(0.72).BuildInMetres().At(Meal);
        mascot.food_ref.SetParent(body, keepWorldPose: false);
        mascot.food_ref.Active = false;
        Node crumbs = Sprays.Crumbs(Palette.Wood);
        crumbs.SetParent(body, keepWorldPose: false);
        crumbs.LocalPosition = Meal + Vector3.UnitY * 0.04f;
        mascot.ps_ref = crumbs.Need<Particles>();
        pet.AddSound("sfx_nibble", 0.7f);
        return SpringJoint == null ? pet : pet.With(new SpringWind { gravity = 0, moving = true, worldInfluence = 0.4f });
    }

    // At night its coat shines softly, and sparks drift about it.
    Node Embody(Node animal, SmallAnimal mind, Controller controller)
    {
        var body = new Node("obj_" + name, animal).With(new Animator { Controller = controller });
        mind.glow_rend = Assets.Keep("animals/skin_" + name, Describe).AddTo(body, "m_body", rigName, Creature.Coat);
        mind.glow_ref = Sprays.Motes("glow", Palette.Yellow.Light(), new Vector3(0.26f, 0.2f, 0.26f), 0.022f, rate: 4);
        mind.glow_ref.Need<Particles>().Life = (1.2f, 2);
        mind.glow_ref.At(Vector3.UnitY * 0.12f).SetParent(body, keepWorldPose: false);
        mind.glow_ref.Active = false;
        if (SpringJoint != null)
            animal.Add(new SpringManager { springBones = [body.FindBelow(SpringJoint)!.Add<SpringBone>()], collide = false });
        animal.Add(mind);
        return body;
    }

    Controller Roaming() => new(new AnimationLayer("Base Layer",
        new AnimationState("Idle", new Blend("walk_speed", (0, Idle()), (0.7f, Walk()), (1.1f, Walk()), (2, Run())))));

    Controller Riding()
    {
        Motion awake = new Blend("walk_speed", (0.1f, Idle()), (0.5f, Shuffle()));
        Clip eating = Eat().At(0.4f, animator => animator.Node.GetAbove<cs_mascot>()!.f_sfx());
        return new(new AnimationLayer("Base Layer",
            new AnimationState("Idle", new Blend("sleep_speed", (0.01f, awake), (0.99f, Sleep())))
            {
                Transitions = [new("Eat", 0.3f) { When = animator => animator.GetBool("eat") }],
            },
            new AnimationState("Eat", eating)));
    }
}
