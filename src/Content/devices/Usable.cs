namespace LittleDays.Content;

/// <summary>What makes a model usable: triggers, a record, a panel. All of it works on built-in devices and on placeable items.</summary>
public static partial class Usable
{
    extension(Model scene)
    {
        /// <summary>
        /// Puts a device in a scene under its model's name; place it with At. It is saved by the guid, which must be unique in the
        /// scene, and so is each part that has a record of its own. The camera passes through it, unless it is a door.
        /// </summary>
        public Model Device(string guid, Model device) => scene.Child(() =>
        {
            var node = device.BuildInMetres();
            foreach (var record in node.GetAllBelow<cs_interact>(true))
                record.Node.Add(new cs_guid { guid = record.Node == node ? guid : $"{guid}/{record.Node.Name}" });
            bool isDoor = !node.Has<cs_interact>() && node.GetBelow<cs_door>() != null;
            foreach (var part in node.Tree().Where(part => part.Layer == 0 && !isDoor))
                part.Layer = GameLayer.Furniture;
            return node;
        });
    }

    extension(Model model)
    {
        /// <summary>
        /// Adds a trigger. The action button floats at its point, and a device's view looks at that point from the front.
        /// </summary>
        /// <param name="reach">The radius of its ball, which a player's belt (0.75 m up) must come within 0.5 m of.</param>
        /// <param name="down">Degrees that the view looks down.</param>
        /// <param name="drop">How far below the point the ball is, for things above head height.</param>
        public Model Use(string action, Xyz at, double reach = 0.5, double down = 0, double drop = 0, string name = "trigger") => model
            .Child(() => new Node(name) { Layer = GameLayer.Trigger }
                .With(new SphereCollider
                {
                    IsTrigger = true,
                    Radius = (float)reach,
                    Center = Model.Rotation(down, 0, 0) * Vector3.Down * (float)drop,
                })
                .With(new cs_trigger { action = action }))
            .At(at).Turn(-down, 0, 0);

        /// <summary>Adds a trigger that only makes the player say a line.</summary>
        public Model Remark(string messageId, Xyz at, double reach = 0.5) =>
            model.Use("remark", at, reach).Having(node => node.Need<cs_trigger>().message_id = messageId);

        /// <summary>The trigger added last is offered only from in front.</summary>
        public Model FromFront() => model.Having(node => node.Need<cs_trigger>().dir = true);

        /// <summary>The trigger added last is for one club's members; "" for anyone.</summary>
        public Model ForClub(string club) => model.Having(node => node.Need<cs_trigger>().club = club);

        /// <summary>Makes the tutorial point here while a task is the current one.</summary>
        public Model Task(string task, Xyz at) => model.Marker("task_" + task, at).Having(node => node.Add(new cs_task { task = task }));

        /// <summary>
        /// Adds the record, with its slots and numbers as they start. The view stands <paramref name="view"/> metres off.
        /// </summary>
        public Model Record(string[]? slots = null, float[]? numbers = null, double view = 2.4) =>
            model.With(node => node.Add(new cs_interact
            {
                interact_array = [.. slots ?? []],
                data_array = [.. numbers ?? []],
                gui_dist_target = (float)view,
            }));

        /// <summary>
        /// Shows the record's slots beside the inventory, floating at a point. They take the given categories, or anything.
        /// </summary>
        public Model Slots(Xyz at, params string[] allow) => model.Panel((panel, node) =>
        {
            var record = node.Need<cs_interact>();
            record.equipment_panel = true;
            record.allow_id = allow.Length > 0 ? allow : ["00"];
            panel.SlotAnchor(at);
        });

        /// <summary>Adds to the world panel, once the components added before this call are on the node.</summary>
        public Model Panel(Action<WorldPanel, Node> fill) => model
            .Child(WorldPanel.Empty)
            .With(node => fill(WorldPanel.Of(node), node));

        /// <summary>
        /// A display that is part of the thing, centred on the origin and facing forward; <see cref="ReadoutOf"/> finds its label.
        /// </summary>
        public Model Readout(string name, string text, double width, double height, Rgba color, TextAlign align = TextAlign.Center) =>
            model.Child(() =>
            {
                const float Tall = 100;
                var holder = new Node(name);
                var canvas = holder.AddWorldCanvas("canvas", (float)(Tall * width / height), Tall, (float)width, default, new(0, 180, 0),
                    0);
                canvas.Need<Canvas>().CatchesPointer = false;
                canvas.AddText("text", text, Dock.Fill(), Tall * 0.76f, align, color).OneLine();
                return holder;
            });

        /// <summary>An empty child that keeps metres, for item models to be shown on.</summary>
        public Model Anchor(string name, Xyz at) => model.Child(() => new Node(name)).At(at);
    }

    public static Label ReadoutOf(this Node device, string name) => device.Child(name + "/canvas/text").Need<Label>();
}
