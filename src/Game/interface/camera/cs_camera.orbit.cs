namespace LittleDays.Game;

// The free orbit around the player, and the photo view from the player's eyes.
public partial class cs_camera
{
    const float Radius = 0.23f, LookSpeed = 5, ZoomSpeed = 5, GrowBackSpeed = 25, OrbitRate = 10;
    const float BodyDepth = 0.5f, MostDebugOffset = 1.5f;
    const int WidestSideStep = 89;

    // x is the yaw and y the pitch.
    public float camera_x_current, camera_x_target, camera_y_current, camera_y_target;
    public float camera_dist_current = 2, camera_dist_target = 2;

    /// <summary>The distance that the player last chose; the orbit grows back to it after an obstacle.</summary>
    public float camera_dist_remember = 2;

    public float min_dist = 1, max_dist = 10, min_angle = -30, max_angle = 80;
    public Vector3 follow_pos;
    public int CameraObstacles = Layers.Mask(GameLayer.Solid, GameLayer.CameraBlock, GameLayer.Furnishable);

    /// <summary>Bodies that the camera may pass but not stop inside.</summary>
    public int CameraPass = Layers.Mask(GameLayer.Npc, GameLayer.EmptySeat);

    /// <summary>Bodies that the free camera passes, such as devices and hedges, but whose inside it never shows.</summary>
    public int CameraStopsOutside = Layers.Mask(GameLayer.Furniture, GameLayer.Carrier, GameLayer.ViewBlock);

    public bool debug;
    public float debug_offset, debug_offset_target;

    static bool Looking => cs_input.mouse_active && (cs_input.mouse_x != 0 || cs_input.mouse_y != 0);

    public void f_cam_warp(float angle_y) => camera_x_current = camera_x_target = angle_y;

    /// <summary>What is in the way from one point toward another; a hit without a collider when nothing is.</summary>
    public Hit f_check_obstacles(Vector3 target_pos, Vector3 test_pos, float dist)
    {
        var direction = (test_pos - target_pos).Normalized;
        Physics.SphereCast(target_pos, Radius, direction, dist, out var nearest, CameraObstacles, triggers: false);
        if (!Physics.CheckSphere(test_pos, Radius, CameraPass, triggers: false))
            return nearest;

        // The camera stops before the body that it would end in, which is the farthest, and any body touching that one.
        Hit body = default;
        foreach (var hit in Physics.SphereCastAll(target_pos, Radius, direction, dist, CameraPass, triggers: false))
        {
            if (IsClear(body) || hit.Distance - body.Distance >= BodyDepth)
                body = hit;
        }
        return !IsClear(body) && (IsClear(nearest) || body.Distance < nearest.Distance) ? body : nearest;
    }

    public void f_cam_free()
    {
        if (camera_target == null)
            return;
        follow_pos = Target.Position;
        var last = cs_input.mouse_scroll != 0 ? Zoom() : default;
        if (Looking)
            last = Look();
        if (IsClear(last) && camera_dist_target < camera_dist_remember)
        {
            float farther = Maths.Clamp(camera_dist_target + GrowBackSpeed * Loop.Delta, min_dist, camera_dist_remember);
            if (IsClear(CheckAt(camera_y_target, camera_x_target, farther)))
                camera_dist_target = farther;
        }
        EaseOrbit();

        var hit = CheckAt(camera_y_current, camera_x_current, camera_dist_current);
        if (!IsClear(hit) && camera_dist_current > min_dist)
            camera_dist_current = camera_dist_target = Maths.Clamp(hit.Distance, min_dist, max_dist);
        if (!IsClear(hit) && camera_dist_target <= min_dist && !StepAside())
            StepOver();
        if (debug)
            debug_offset = Maths.Ease(debug_offset, debug_offset_target, 6);
        PlaceOrbit(keepOutOfWalls: true);
    }

    public void f_cam_photo()
    {
        camera_dist_target = 0;
        follow_pos = Target.Position;
        if (Looking)
        {
            camera_x_target += LookSpeed * cs_input.mouse_x;
            camera_y_target -= LookSpeed * cs_input.mouse_y;
        }
        EaseOrbit();
        PlaceOrbit(keepOutOfWalls: false);
    }

    static bool IsClear(in Hit hit) => hit.Collider == null;

    Hit CheckAt(float pitch, float yaw, float distance, float? length = null) =>
        f_check_obstacles(follow_pos, Behind(follow_pos, Pose(pitch, yaw), distance), length ?? distance);

    Hit Zoom()
    {
        if (debug && Input.Held(Key.LeftAlt))
        {
            debug_offset_target = Maths.Clamp(debug_offset_target - cs_input.mouse_scroll, 0, MostDebugOffset);
            return default;
        }
        float wanted = Maths.Clamp(camera_dist_target - ZoomSpeed * cs_input.mouse_scroll, min_dist, max_dist);
        var hit = CheckAt(camera_y_current, camera_x_current, wanted, camera_dist_target);
        if (IsClear(hit) || wanted < hit.Distance)
            camera_dist_target = wanted;
        camera_dist_remember = camera_dist_target;
        return hit;
    }

    Hit Look()
    {
        float yaw = camera_x_target + LookSpeed * cs_input.mouse_x;
        float pitch = Maths.Clamp(camera_y_target - LookSpeed * cs_input.mouse_y, min_angle, max_angle);
        var hit = CheckAt(pitch, yaw, camera_dist_target);
        if (!IsClear(hit) && hit.Distance <= min_dist)
            return hit;
        (camera_x_target, camera_y_target) = (yaw, pitch);
        if (!IsClear(hit))
            camera_dist_target = hit.Distance;
        return hit;
    }

    void EaseOrbit()
    {
        if (MathF.Abs(camera_x_target) > 360)
            camera_x_target %= 360;
        camera_dist_current = Maths.Ease(camera_dist_current, camera_dist_target, OrbitRate);
        camera_x_current = EaseAngle(camera_x_current, camera_x_target, OrbitRate);
        camera_y_current = EaseAngle(camera_y_current, camera_y_target, OrbitRate);
    }

    // Pressed against a wall, the orbit slides along it to the nearest clear yaw.
    bool StepAside()
    {
        for (int step = 1; step <= WidestSideStep; step = step > 0 ? -step : 1 - step)
        {
            if (!IsClear(CheckAt(camera_y_current, camera_x_current + step, camera_dist_current)))
                continue;
            camera_x_target = camera_x_current + step;
            return true;
        }
        return false;
    }

    void StepOver()
    {
        int direction = -MathF.Sign(camera_y_current);
        for (int step = direction; step != 0 && step < max_angle && step > min_angle; step += direction)
        {
            if (!IsClear(CheckAt(camera_y_current + step, camera_x_current, camera_dist_current)))
                continue;
            camera_y_target = camera_y_current + step;
            return;
        }
    }

    void PlaceOrbit(bool keepOutOfWalls)
    {
        camera_y_current = Maths.Clamp(camera_y_current, min_angle, max_angle);
        camera_dist_current = Maths.Clamp(camera_dist_current, min_dist, max_dist);
        var rotation = Pose(camera_y_current, camera_x_current);
        var place = Behind(follow_pos, rotation, camera_dist_current) + Vector3.Down * debug_offset;
        if (keepOutOfWalls)
            place = ClearOfWalls(follow_pos, place);
        Node.SetPose(place, rotation);
        LeaveOutPlayer(keepOutOfWalls && Vector3.Distance(place, follow_pos) < HeadRoom);
    }

    // Pressed against a wall, the eye comes down into the player's own head; the player is then left out of the picture.
    const float HeadRoom = 0.6f;
    int? mask_before_close;

    void LeaveOutPlayer(bool close)
    {
        int player = Layers.Mask(GameLayer.Player);
        if (close && mask_before_close == null)
        {
            mask_before_close = Lens.Mask;
            Lens.Mask &= ~player;
        }
        else if (!close && mask_before_close is int before)
        {
            mask_before_close = null;
            if (Lens.Mask == (before & ~player))
                Lens.Mask = before;
        }
    }

    // The least distance and the easing can both leave the wanted place in a wall or against one. The eye stops where nothing
    // comes as near as the corners of its near plane, which would otherwise cut the wall open; a thin ray would pass beside an
    // edge that the picture still takes in.
    Vector3 ClearOfWalls(Vector3 from, Vector3 place)
    {
        var stop = BeforeWalls(from, place, except: null);
        var offset = stop - from;
        float length = offset.Length();
        if (length <= 1e-5f)
            return stop;
        var direction = offset / length;
        return from + direction * OutsideBodies(from, direction, length, NearReach + WallMargin);
    }

    // The eye may pass through a device or a hedge but not stop in one: it comes back to the near side of each body that it is
    // in, and of any that it then touches. A body that the follow point is in itself leaves the eye at the follow point. An eye
    // already brought back touches the body it was in, which then lies at the same distance: that is where it stays.
    float OutsideBodies(Vector3 from, Vector3 direction, float length, float radius)
    {
        int mask = CameraStopsOutside | CameraPass;
        for (int tries = 0; tries < 4 && length > 0; tries++)
        {
            var inside = Physics.OverlapSphere(from + direction * length, radius, mask, triggers: false).ToArray();
            if (inside.Length == 0)
                return length;
            float before = 0;
            foreach (var hit in Physics.SphereCastAll(from, radius, direction, length, mask, triggers: false))
            {
                if (Array.IndexOf(inside, hit.Collider) >= 0 && hit.Distance <= length)
                    (before, length) = (hit.Distance, hit.Distance);
            }
            length = before;
        }
        return length;
    }

    /// <summary>How much further than the corners of the near plane the eye keeps from walls, in metres.</summary>
    const float WallMargin = 0.02f;

    /// <summary>How far the corners of the near plane lie from the eye.</summary>
    float NearReach
    {
        get
        {
            var lens = Lens.Lens;
            float half = lens.HalfHeightAt(lens.Near);
            return MathF.Sqrt(lens.Near * lens.Near + half * half * (1 + lens.Aspect * lens.Aspect));
        }
    }

    // The least distance and the easing can both leave the wanted place in a wall; the picture is taken from this side of it, where
    // the corners of the near plane come no nearer than they do in the free orbit.
    Vector3 BeforeWalls(Vector3 from, Vector3 place, Node? except)
    {
        var offset = place - from;
        float length = offset.Length();
        if (length <= 1e-5f)
            return place;
        var direction = offset / length;
        foreach (var hit in Physics.SphereCastAll(from, NearReach + WallMargin, direction, length, CameraObstacles, triggers: false))
        {
            if (!hit.Collider!.Node.IsWithin(except))
                return from + direction * hit.Distance;
        }
        return place;
    }
}
