namespace LittleDays.Game;

/// <summary>Steps the joints of one swinging object after the pose. The hair's manager first turns the chest, neck and head.</summary>
public sealed class SpringManager : Component
{
    /// <summary>The carrying character, set by whoever makes the object.</summary>
    public Node? parent_ref;

    /// <summary>0 keeps the joints on their pose, 1 lets them swing freely.</summary>
    public float dynamicRatio = 1;
    public float stiffnessForce = 0.01f;
    public float dragForce = 0.4f;
    public SpringBone[] springBones = [];
    public cs_player? cs_player_ref;
    public bool is_sleeping;
    public bool is_head;
    public cs_head? cs_head_ref;
    public bool collide = true;

    /// <summary>On a pet, whose tail it swings after the joints.</summary>
    public bool is_mascot;
    public cs_mascot? mascot_component;

    public void UpdateParameters()
    {
        UpdateParameter(nameof(SpringBone.stiffnessForce), stiffnessForce);
        UpdateParameter(nameof(SpringBone.dragForce), dragForce);
    }

    public void UpdateParameter(string fieldName, float baseValue)
    {
        foreach (SpringBone joint in springBones)
        {
            if (joint != null && fieldName == nameof(SpringBone.stiffnessForce))
                joint.stiffnessForce = baseValue;
            else if (joint != null && fieldName == nameof(SpringBone.dragForce))
                joint.dragForce = baseValue;
        }
    }

    protected override void OnFirstFrame()
    {
        UpdateParameters();
        if (Node.Has<cs_hair>() && parent_ref.Live()?.Get<cs_head>() is { } face)
            (is_head, cs_head_ref, cs_player_ref) = (true, face, face.Node.Need<cs_player>());
        mascot_component = Node.Get<cs_mascot>();
        is_mascot = mascot_component != null;
    }

    protected override void OnPosed()
    {
        if (is_head)
        {
            cs_player_ref!.f_bones_rotate();
            cs_head_ref!.f_head_rotate();
        }
        if (dynamicRatio != 0)
        {
            foreach (SpringBone joint in springBones)
                joint.UpdateSpring(collide);
        }
        if (is_mascot)
            mascot_component!.f_tail_rotate();
    }
}
