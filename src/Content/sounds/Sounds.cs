namespace LittleDays.Content;

/// <summary>Every sound lives at "sfx/NAME". These are the ways content gets one and puts it on a node.</summary>
public static class Sounds
{
    public const string Folder = "sfx/";

    public static Sound Get(string name) => Assets.Need<Sound>(Folder + name);

    /// <summary>A speaker heard from the node's place, for the game to start.</summary>
    public static Speaker AddSound(this Node node, string name, float volume = 1, float range = 20) =>
        node.Add(new Speaker { Sound = Get(name), Volume = volume, Range = range, Spatial = true });

    /// <summary>A looping speaker heard from the node's place.</summary>
    public static Speaker AddLoop(this Node node, string name, float volume = 1, float range = 15, bool playing = false) =>
        node.Add(new Speaker
        {
            Sound = Get(name), Volume = volume, Range = range, Spatial = true, Looping = true,
            PlayOnActivate = playing
        });

    /// <summary>Fills each unset public sound field of a component with the sound of the field's name, where there is one.</summary>
    public static T WithSounds<T>(this T component) where T : Component
    {
        foreach (var field in component.GetType().GetFields().Where(field => field.FieldType == typeof(Sound) && !field.IsStatic))
            field.SetValue(component, field.GetValue(component) ?? Assets.Load<Sound>(Folder + field.Name));
        return component;
    }

    internal static void Once(string name, float seconds, float peak, Action<Synth> play) =>
        Assets.Register(Folder + name, () => Synth.Once(seconds, peak, play));

    internal static void Loop(string name, float seconds, float peak, Action<Synth> play) =>
        Assets.Register(Folder + name, () => Synth.Loop(seconds, peak, play));
}
