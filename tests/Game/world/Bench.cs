namespace LittleDays.Tests;

/// <summary>Devices set down in a running game, and game time passed without its toll on the player.</summary>
static class Bench
{
    /// <summary>Puts a saved device in the loaded scene, far from everything, reset and past its first clock tick.</summary>
    public static T Install<T>(Model model) where T : class
    {
        var node = World.Add(model.BuildInMetres().At(new(0, 50, 0)).With(new cs_guid()));
        node.Get<cs_interact>()?.f_reset(0);
        Pass(0);
        return node.GetBelow<T>()!;
    }

    public static void Pass(float minutes)
    {
        cs_updater.sky_clock.Ticks += GameTime.Ticks(minutes);
        cs_stats.effects.timestamp = cs_updater.sky_clock.Ticks;
        cs_updater.f_time_update();
    }

    public static string[] Slots(this Device device) => device.cs_interact_ref.interact_array;

    public static float[] Numbers(this Device device) => device.cs_interact_ref.data_array;

    /// <summary>Puts items in a device's slots, from the first on.</summary>
    public static T Holding<T>(this T device, params string[] items) where T : Device
    {
        items.CopyTo(device.Slots(), 0);
        device.f_reset();
        return device;
    }

    public static void Bag(params string[] items) => cs_main.game.inventory = ItemString.Slots(30, items);

    public static void FillBag() => Bag([.. Enumerable.Repeat("23007", cs_equipment.inventory_size)]);

    public static void AssertSaid(string messageId) =>
        Assert.Equal(cs_xml.f_lang_string(cs_xml.xml_message, messageId), cs_message.Shown ? cs_message.gui_ref.Child("text")
            .Need<Label>().Text : "");
}
