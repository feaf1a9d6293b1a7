namespace LittleDays.Game;

// The long lens would show nothing but a head where a wall pushes the orbit in, so there it opens up.
public partial class cs_camera
{
    const float RoomyDistance = 4.5f, MostWidening = 1.8f, WideningRate = 4;

    void Widen(string state)
    {
        float wanted = 1;
        if (camera_target != null && Orbits(state))
        {
            float squeeze = MathF.Min(camera_dist_remember, RoomyDistance) / MathF.Max(camera_dist_current, 1);
            wanted = Maths.Clamp(MathF.Sqrt(squeeze) / fov, 1, MostWidening);
        }
        // The backdrop is fitted to the plain lens.
        Lens.Widening = gui_background.Active ? 1 : Maths.Ease(Lens.Widening, wanted, Orbits(state) ? WideningRate : 2 * WideningRate);
    }
}
