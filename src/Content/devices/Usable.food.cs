using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>One slot of a harvest spot: the item, and what is seen at a point while it is there.</summary>
public readonly record struct Crop(string Item, Model? Look = null, Xyz At = default);

// Cooking, growing and gathering.
public static partial class Usable
{
    extension(Model model)
    {
        /// <summary>A burner whose vessel stands at a point. With a part "gas_cassette" it runs on cassettes, else on the mains.</summary>
        public Model Burner(Xyz at, string vessel = ItemString.Empty) => model
            .Record(ItemString.Slots(6, ItemString.Empty, vessel), [0], view: 1.9)
            .Anchor("burner", at)
            .Part("flame", Flame()).At(at.Vector + Vector3.Down * 0.028f).Hidden()
            .Sparkle(at.Vector + Vector3.Up * 0.15f)
            .With(node => node.Add(new cs_gas_range
            {
                burner = node.Child("burner"),
                flame = node.Child("flame").With(new Flicker()),
                ps_magic = node.Child("ps_magic"),
                gas_cassette = node.Find("gas_cassette"),
            }))
            .With(node => node.AddLoop("sfx_cooking", 0.6f, 8))
            .Slots(at.Vector + Vector3.Up * 0.42f)
            .Use("interact-cooking", at.Vector + Vector3.Up * 0.19f, down: 28);

        /// <summary>A cutting board whose top is at a height.</summary>
        public Model CuttingBoard(double height) => model
            .Record(ItemString.Slots(6), view: 2)
            .Anchor("spawn01", (0, height, 0))
            .Sparkle((0, height + 0.08, 0), "sfx_chop")
            .With(node => node.Add(new cs_cutting_board { spawn01 = node.Child("spawn01"), ps_magic = node.Child("ps_magic") }))
            .Slots((0, height + 0.43, 0), "21")
            .Use("interact-cboard", (0, height + 0.23, 0), down: 30);

        /// <summary>A microwave oven with its turntable at a point. It needs a <see cref="Readout"/> "display" for its timer.</summary>
        public Model Microwave(Xyz turntable, Xyz button) => model
            .Record(ItemString.Slots(1), [0], view: 1.9)
            .Anchor("spawn01", turntable)
            .With(node => node.With(new cs_kwh_drain { kwh = 4 }).AddLoop("sfx_microwave", 0.5f, 8))
            .With(node => node.Add(new cs_microwave { spawn01 = node.Child("spawn01"), display = node.ReadoutOf("display") }))
            .Slots(turntable.Vector + Vector3.Up * 0.4f, "21")
            .Panel((panel, node) => panel.Button("btn01", button, "play", "start-stop", "B", node.Need<cs_microwave>().f_action, 440))
            .Use("interact-microwave", turntable.Vector + new Vector3(0, 0.16f, 0.1f), down: 8);

        /// <summary>
        /// A pot or plot with its soil at a height; the model needs a solid for the water to fall on. Plants that grow in threes
        /// stand <paramref name="apart"/> from each other. It may start with something growing in it and some water, in percent.
        /// </summary>
        public Model PlantHolder(double soil, double apart, double plantScale = 1, double view = 2.8, string club = "",
            string growing = ItemString.Empty, float water = 0)
        {
            Model Mound() => new Model().Dome(Soil.Dark(0.25), Math.Min(apart * 0.6, 0.11), 0.02).Sides(10);
            Model Stand(string name, double x) => model.Marker(name, (x, soil, 0)).Scale(plantScale);
            Stand("spawn01", 0).For(3, (_, i) => Stand($"spawn0{i + 2}", (1 - i) * apart));
            return model
                .Record(ItemString.Slots(1, growing), [water], view)
                .Part("pf_soil_hole01", Mound()).At(0, soil, 0)
                .Part("pf_soil_hole03", Mound().At(-apart, 0, 0).Repeat(3, (apart, 0, 0))).At(0, soil, 0).Hidden()
                .Child(WaterReadout).At(0, soil + 0.55, 0)
                .With(node => node.Add<cs_plant>())
                .Slots((0, soil + 0.28 + view * 0.16, 0), "21", "22")
                .Panel((panel, node) => panel.Button("btn01", (0, soil - 0.1, 0.25), "harvest", "pick", "B",
                    node.Need<cs_plant>().f_harvest))
                .Use("interact-plant", (0, soil + 0.28, 0), reach: 0.55, down: 22).ForClub(club);
        }

        /// <summary>A harvest spot, looked at around a point.</summary>
        /// <param name="days">How long an emptied slot takes to fill again; -1 for a spot that never runs out.</param>
        /// <param name="minutes">What an attempt takes; with 0 a crop is simply picked up.</param>
        public Model Harvest(Xyz at, Crop[] crops, int days, int minutes = 0, string tool = "0", int skill = 0, double view = 4,
            double reach = 0.9) =>
            model
                .For(crops.Length, (_, i) => model.Part($"crop{i}", crops[i].Look ?? new Model()).At(crops[i].At))
                .Record([.. crops.Select(crop => crop.Item)], view: view)
                .With(node => node.Add(new cs_harvest
                {
                    harvest_array = [.. crops.Select(crop => crop.Item)],
                    obtain_ref = [.. crops.Select((_, i) => node.Child($"crop{i}"))],
                    respawn = days,
                    time = minutes,
                    tool = tool,
                    skill = skill,
                }))
                .Use("harvest", at, reach, down: at.Y < 1 ? 25 : 0, drop: Math.Max(0, at.Y - 0.9));

        /// <summary>The child "ps_magic": stars and a sound for something that has come off well.</summary>
        public Model Sparkle(Xyz at, string sound = "sfx_magic") =>
            model.Child(() => Sprays.Magic(size: 0.7f)).At(at).Turn(-90, 0, 0).Having(node => node.AddSound(sound));
    }

    /// <summary>
    /// A ring of blue tongues that spread under the vessel and lick up past its foot, so that from where the cook stands the fire can
    /// be seen burning, with a soft light that shows on the pan and the hob.
    /// </summary>
    static Model Flame() => new Model()
        .Add(new Model().Cone(Blue.Light(0.1).Glowing(), 0.008, 0.04).Sides(5).FadeTo(SkyBlue.Light(0.5)).Turn(48, 0, 0).At(0, 0, 0.045))
        .Around(16)
        .Add(new Model().Horn(Blue.Glowing(), 0.013, 0.002, (0, 0, 0.042), (0, 0.016, 0.09), (0, 0.036, 0.116), (0, 0.052, 0.122))
            .FadeTo(SkyBlue.Light(0.2)))
        .Around(16)
        .Marker("glow", (0, 0.03, 0)).Having(node => node.Add(new Light { Range = 0.8f, Intensity = 0.9f, Color = SkyBlue.Light(0.3).Mix(Orange, 0.25) }));

    static Node WaterReadout()
    {
        var holder = new Node();
        var legend = holder.AddWorldCanvas("legend", 260, 100, 0.42f, default).With(new AlphaGroup { Alpha = 0, CatchesPointer = false });
        legend.AddPanel("card", Dock.Fill(), corner: Theme.Pill);
        legend.AddIcon("img", "water", Dock.Left(58, 0, 68, 68));
        legend.AddText("value", "0%", Dock.Fill(92, 0, 24, 0), 52);
        legend.SetParent(null, keepWorldPose: false);
        return legend.Hidden();
    }
}

/// <summary>Makes a flame tremble.</summary>
public sealed class Flicker : Component
{
    protected override void OnFrame() =>
        Node.LocalScale = new(1, 1 + 0.16f * MathF.Sin(Loop.Time * 31) + 0.1f * MathF.Sin(Loop.Time * 53), 1);
}
