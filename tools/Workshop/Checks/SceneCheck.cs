/*
 * Plays each scene at two hours and gathers faults from the live node tree, the loaded documents
 * and the log. Faults examines the scene root, Texts and Bindings examine every world root, and
 * OutOfReach asks the navigation whether the player can get to places and triggers. Each visit
 * starts from a new save and is disposed before the next. A fault seen at both hours is listed
 * twice here, and CheckCommand's Distinct merges the two.
 */
namespace LittleDays.Workshop;

/// <summary>Enters every scene in the running game, in the morning and at night, and looks for what a player would trip over.</summary>
sealed class SceneCheck : ICheck
{
    static readonly float[] Hours = [11, 22];

    public IEnumerable<Finding> Findings()
    {
        var findings = new List<Finding>();
        foreach (string scene in Scenes.Names)
        {
            foreach (float hour in Hours)
            {
                try
                {
                    // Time must pass before the tests, because Unset looks only at running
                    // components in play and many fields are filled as a component wakes.
                    using var play = Play.From(new Save(scene) { Hour = hour }).Seconds(1.2f);
                    // This runs to its end before the next line, so the roots are examined after
                    // OutOfReach has changed the scene.
                    findings.AddRange(Faults(Scenes.Root!).Select(fault => new Finding(scene, fault)));
                    findings.AddRange(World.Roots.SelectMany(root => Texts(root).Concat(Bindings.Unset(root, inPlay: true))
                        .Concat(Bindings.MissingBones(root)).Select(fault => new Finding(root.Name, fault))));
                    // The search is case-sensitive: a note with "Error" alone passes.
                    findings.AddRange(Log.Notes.Where(note => note.Contains("error")).Select(note => new Finding(scene, note)));
                }
                catch (InvalidOperationException fault) { findings.Add(new(scene, fault.Message)); }
            }
        }
        // Returned only at the end, so an exception other than InvalidOperationException loses the
        // findings of all scenes so far.
        return findings;
    }

    static IEnumerable<string> Faults(Node root)
    {
        // An empty guid is reported even if it occurs once; three markers sharing one guid give a
        // single finding.
        foreach (var (guid, _) in All<cs_guid>(root).CountBy(marker => marker.guid).Where(guid => guid.Value > 1 || guid.Key == ""))
            yield return $"the guid \"{guid}\" is empty or repeated";
        if (!All<cs_trigger>(root).Any(trigger => trigger.action == "overlay-map")) yield return "has no way to the map";
        if (!root.Tree().Any(node => node.Tag == "tag_warp")) yield return "has no exit point";
        // Exists is asked first, so that a template is only sought for a scene that is there.
        foreach (var warp in All<cs_warp>(root))
            if (!Scenes.Exists(warp.scene_id) || Scenes.Template(warp.scene_id).FindBelow(warp.warp_id) == null)
                yield return $"{warp} leads to {warp.scene_id} {warp.warp_id}, which isn't there";
        foreach (var controller in All<cs_ctrl_uid>(root).Where(controller => cs_main.Character(controller.npc_uid) == null))
            yield return $"{controller} drives \"{controller.npc_uid}\", who isn't in the cast";
        // Only a cs_interact beside a shop or rack sells things, so only there does each item need
        // a price above zero. Empty slots are skipped.
        foreach (var record in All<cs_interact>(root).Where(record => record.Node.Has<cs_shop>() || record.Node.Has<cs_rack>()))
            foreach (string item in record.interact_array.Where(item => item != ItemString.Empty && cs_xml.f_item_price(item) <= 0))
                yield return $"{record} sells {item}, which has no price";
        // Last, because OutOfReach may switch off a node and refresh the navigation.
        foreach (string fault in OutOfReach(root)) yield return fault;
    }

    static IEnumerable<string> OutOfReach(Node root)
    {
        // Every path is measured from this node, so without it there is one finding and no further
        // test.
        if (root.FindBelow("warp-main") is not { } start) return ["has no \"warp-main\""];
        if (root.GetBelow<cs_job>() is { } job)
        {
            // The block would otherwise shut off part of the scene. Walkability reflects its
            // absence only after Refresh, and this method doesn't switch it back on.
            job.player_block.Active = false;
            Navigation.Refresh();
        }
        bool Walkable(Vector3 point) => Navigation.CanWalk(start.Position, point, within: 1);
        var places = root.Tree().Where(node => node.Tag == "tag_warp" || (node.Name.Begins("warp-") && node.Name != "warp-camera"))
            .Select(node => (Node: node, Point: node.Position));
        return
        [
            .. places.Concat(All<Component>(root).SelectMany(Destinations)).Where(place => !Walkable(place.Point))
                .Select(place => $"{place.Node.Path} can't be walked to"),
            .. All<cs_trigger>(root).Where(trigger => trigger.action != "furniture" && !InReach(start.Position, trigger))
                .Select(trigger => $"{trigger.Node.Path} is out of reach"),
        ];
    }

    // The seats, start points and route points that a controller names. A seat is approached from behind.
    static IEnumerable<(Node Node, Vector3 Point)> Destinations(Component controller)
    {
        // Fields are chosen by name through reflection, so renaming one silently ends its test. A
        // chair at x = 2 that faces along +x is tested at x = 1.5.
        if (controller is not (ScheduleController or cs_ctrl_squirrel)) return [];
        return
            from field in controller.GetType().GetFields()
            let node = field.GetValue(controller) as Node
            where node != null
            from place in field.Name switch
            {
                "wp_ref" => node.Children.Select(point => (point, point.Position)),
                "start_ref" or "escape_ref" => [(node, node.Position)],
                _ when field.Name.Begins("chair") => [(node, node.Position - node.Forward * 0.5f)],
                _ => [],
            }
            select place;
    }

    // The player's sensor is a ball of 0.5 m at the belt.
    static bool InReach(Vector3 start, cs_trigger trigger)
    {
        // A trigger that isn't live needs only a place to stand; a live one must also have a
        // collider near the belt. Distances go to the collider's bounds, not its exact shape:
        // standing at height 0, the belt is at 0.75, so bounds that end 0.55 m straight below it
        // are too far.
        if (Navigation.Approach(start, Play.StandingPlace(trigger), Play.Reach) is not { } stand) return false;
        var belt = stand + Vector3.Up * 0.75f;
        return !trigger.Node.IsLive || trigger.Node.GetAll<Collider>()
            .Any(shape => Vector3.Distance(shape.Bounds.Nearest(belt), belt) <= 0.5f);
    }

    static IEnumerable<string> Texts(Node root) =>
    [
        .. All<cs_gui_text>(root).Where(text => cs_xml.xml_system.FindItem(text.gui_id) is null)
        .Select(text => $"{text} has no text \"{text.gui_id}\""),
        .. All<cs_trigger>(root).Where(trigger => trigger.message_id != "" && DocumentOf(trigger).FindItem(trigger.message_id) is null)
            .Select(trigger => $"{trigger} has no line \"{trigger.message_id}\""),
    ];

    // A photo's subject names an item in place of a line.
    static System.Xml.XmlDocument DocumentOf(cs_trigger trigger) =>
        trigger.Node.Layer == GameLayer.PhotoSubject ? cs_xml.xml_item : cs_xml.xml_message;

    /// <summary>
    /// Inactive nodes are included, so faults in parts that are switched off for now are found too.
    /// </summary>
    static T[] All<T>(Node root) where T : Component => root.GetAllBelow<T>(includeInactive: true);
}
