/*
 * Shows machine, home and school models in two sheets, built straight from their factories and
 * stripped of behaviour by Bare.
 */
namespace LittleDays.Workshop;

/// <summary>The devices' models, side by side.</summary>
sealed class DeviceGallery : IGallery
{
    public IEnumerable<Shot> Shots() =>
    [
        Sheet("machine-models", Machines.Cash, Machines.RecyclingBin, () => Machines.Capsule(Palette.Vermilion), PlayThings.SpringRider,
            PlayThings.Fountain, () => PlayThings.SwingFrame()
                .Add(PlayThings.Swing(Palette.Red)), SchoolFixtures.Globe, SchoolFixtures.Scale),
        Sheet("home-models", () => KitchenFixtures.Stove(), () =>
            KitchenFixtures.Fridge(Palette.Mint), RoomFixtures.Futon, RoomFixtures.Shower,
            Electrics.BarHeater, () => Electrics.AirConditioner(), () => SchoolFixtures.GardenPlot(), SchoolFixtures.Workbench),
    ];

    /// <summary>
    /// Each factory is called once for the label's name and again when the cell makes its node, so
    /// it should give an equal model each time.
    /// </summary>
    static Shot Sheet(string name, params Func<Model>[] models) =>
        new(name, studio => studio.Sheet(models.Select(model => new Cell(model().Name, () => Bare(model())))));

    /// <summary>Without the game's components, which need a running game.</summary>
    static Node Bare(Model model)
    {
        var device = model.BuildInMetres();
        // Only the MeshViews stay enabled, so the model can be seen while nothing of the game's
        // runs on it.
        foreach (var component in device.GetAllBelow<Component>(true).Where(component => component is not MeshView))
            component.Enabled = false;
        return device;
    }
}
