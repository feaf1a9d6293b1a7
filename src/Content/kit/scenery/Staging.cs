namespace LittleDays.Content;

/// <summary>What makes a model a level scene: the volumes, points and bounds that the game looks for.</summary>
public static class Staging
{
    const double Tallest = 40;
    const double BarrierHeight = 8;
    const double BarrierThickness = 0.5;

    /// <summary>Registers a scene from its description, and gives it the parent of its schedule controllers unless it has one.</summary>
    public static void Register(string name, Func<Model> describe) => Scenes.Register(name, root =>
    {
        describe().BuildScenery(root);
        if (root.Find("npc_ctrl") is null)
            _ = new Node("npc_ctrl", root);
    });

    extension(Model scene)
    {
        /// <summary>Where the player arrives, such as "warp-main".</summary>
        public Model Spawn(string name, Place place) => scene.Marker(name).At(place);

        /// <summary>Where characters walk to when they leave.</summary>
        public Model Exit(Place place) => scene.Marker("exit").At(place).Having(node => node.Tag = "tag_warp");

        /// <summary>
        /// A room between two corners, which should lie within its walls, floor and ceiling: sheltered, and lit as indoors.
        /// Its own ceiling lights run from 0 (none) to 1 (as bright as day).
        /// </summary>
        public Model Indoors(Xyz from, Xyz to, double lamps = 0)
        {
            var size = Vector3.Abs(to.Vector - from.Vector);
            return scene.Marker("indoors", (from.Vector + to.Vector) / 2).Having(node =>
            {
                node.Layer = GameLayer.Volume;
                node.Add(new BoxCollider { Size = size, IsTrigger = true });
                node.Add(new Room { Size = size, Lamps = (float)lamps });
            });
        }

        /// <summary>Air kept at whole degrees between two corners, as in a heated shop, whatever the weather outside.</summary>
        public Model Heated(Xyz from, Xyz to, int degrees) => scene.Marker("heating", (from.Vector + to.Vector) / 2).Having(node =>
        {
            node.Layer = GameLayer.Volume;
            node.Add(new BoxCollider { Size = Vector3.Abs(to.Vector - from.Vector), IsTrigger = true });
            node.Add(new cs_temperature { temperature = degrees, stable = true });
        });

        /// <summary>An unseen fence through points of (x, z). The camera passes it; nobody else does.</summary>
        public Model Barrier(params (double X, double Z)[] points) => scene.For(points.Length - 1, (_, i) =>
        {
            var (start, length) = Architecture.Run(points[i], points[i + 1], 0);
            scene.Block(default, (0, -1, -BarrierThickness / 2), (length, BarrierHeight, BarrierThickness / 2))
                .At(start).Obstacle().Invisible();
        });

        /// <summary>An unseen fence all round the ground that can be walked on.</summary>
        public Model Enclosure(double west, double south, double east, double north) =>
            scene.Barrier((west, south), (east, south), (east, north), (west, north), (west, south))
                .WalkedWithin(west, south, east, north);

        /// <summary>Keeps the backdrop out of the search for walkable ground, which saves time on loading. Once to a scene.</summary>
        public Model WalkedWithin(double west, double south, double east, double north) => scene.With(root =>
            root.GetOrAdd<NavSurface>().Area = new Bounds(new Xyz(west, -Tallest, south), new Xyz(east, Tallest, north)));

        /// <summary>A light that comes on at dusk and goes out at dawn.</summary>
        public Model NightLamp(Xyz position, double range, double intensity = 1) => scene.Marker("night_light", position)
            .Having(node => node.With(new Light { Range = (float)range }).With(new NightLight { Brightest = (float)intensity }));
    }
}

/// <summary>Makes the light on its node follow the darkness.</summary>
public sealed class NightLight : Component
{
    public float Brightest { get; set; } = 1;

    protected override void OnFrame()
    {
        var light = Node.Need<Light>();
        light.Intensity = Brightest * Lighting.Darkness;
        light.Enabled = light.Intensity > 0;
    }
}
