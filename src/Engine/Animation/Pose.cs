/*
 * Works out the values of the nodes in one slot per controller target, in the same order, so the
 * slot numbers in the controller's bindings index this array. A round runs Rest, then Gather for
 * the clips of a layer and one Settle, layer by layer from the bottom, and finally Write, which
 * alone changes the nodes.
 */
namespace LittleDays.Engine;

/// <summary>The values that an animator is working out, and the nodes they go to.</summary>
sealed class Pose
{
    struct Slot
    {
        public Channel Channel;
        public Node? Node;
        public SkinnedMeshView? View;
        public int Shape;
        /// <summary>
        /// Gathered means something only while Weight is above 0; Settle clears Weight for the next
        /// layer.
        /// </summary>
        public Vector4 Rest, Value, Gathered;
        public float Weight;
    }

    readonly Slot[] slots;

    public Pose(Node root, Controller controller) => slots = [.. controller.Targets.Select(target => Bind(root, target))];

    public void Rest()
    {
        foreach (ref var slot in slots.AsSpan()) slot.Value = slot.Rest;
    }

    /// <summary>Adds one clip's value to the weighted mean of the layer being worked out.</summary>
    public void Gather(int index, Vector4 value, float weight)
    {
        if (weight <= 0) return;
        ref var slot = ref slots[index];
        // Keeps a running mean: after 0.2 of one value, 0.3 of a second mixes in at 0.3 / 0.5 =
        // 0.6.
        slot.Gathered = slot.Weight == 0 ? value : Track.Mix(slot.Channel, slot.Gathered, value, weight / (slot.Weight + weight));
        slot.Weight += weight;
    }

    /// <summary>Lays what was gathered over the layers below.</summary>
    public void Settle(float layerWeight, bool additive)
    {
        foreach (ref var slot in slots.AsSpan())
        {
            if (slot.Weight == 0) continue;
            var full = !additive ? slot.Gathered
                : slot.Channel == Channel.Rotation ? (slot.Value.AsQuaternion() * slot.Gathered.AsQuaternion()).AsVector4()
                : slot.Value + slot.Gathered;
            // A slot gathered to 0.5 on a layer of weight 0.8 moves 0.4 of the way, so the layers
            // below show through partly faded states.
            slot.Value = Track.Mix(slot.Channel, slot.Value, full, Maths.Clamp01(slot.Weight * layerWeight));
            slot.Weight = 0;
        }
    }

    public void Write()
    {
        foreach (ref var slot in slots.AsSpan())
        {
            if (!slot.Node.Exists()) continue;
            switch (slot.Channel)
            {
                case Channel.Rotation: slot.Node.LocalRotation = slot.Value.AsQuaternion(); break;
                case Channel.Position: slot.Node.LocalPosition = slot.Value.AsVector3(); break;
                case Channel.Scale: slot.Node.LocalScale = slot.Value.AsVector3(); break;
                default: slot.View?.SetShape(slot.Shape, slot.Value.X); break;
            }
        }
    }

    static Slot Bind(Node root, Target target)
    {
        // A target without a node still takes a slot, to keep the numbering. Its zero value is no
        // valid rotation, so the Shape channel has it mixed as a plain vector.
        if ((root.Name == target.Node ? root : root.FindBelow(target.Node)) is not { } node) return new() { Channel = Channel.Shape };
        var view = node.Get<SkinnedMeshView>();
        int shape = view?.Mesh?.ShapeIndex(target.Shape) ?? -1;
        // The rest pose is whatever the node holds now, so build the Pose before anything has
        // moved the nodes.
        var rest = target.Channel switch
        {
            Channel.Rotation => node.LocalRotation.AsVector4(),
            Channel.Position => node.LocalPosition.AsVector4(),
            Channel.Scale => node.LocalScale.AsVector4(),
            _ => new(view?.GetShape(shape) ?? 0),
        };
        return new() { Channel = target.Channel, Node = node, View = view, Shape = shape, Rest = rest };
    }
}
