/*
 * Shoots the street at 16:00 from twelve fixed spots and headings, two seconds after the player
 * and camera are put there, then adds one shot taken about fifty seconds into a night shift.
 */
namespace LittleDays.Workshop;
sealed class TmpGallery : IGallery
{
    public IEnumerable<Shot> Shots() => new (float X, float Z, float Yaw)[] { (-22,0,85), (-15,2,65), (-9,0,60), (-6,-1,45), (-2,0,50), (2,-6,0),(5,-8,-20), (9,2,0), (14,1,-60), (20,0,-75), (24,-2,-80),(-10,3,10) }
        .Select((v, i) => new Shot($"tmp-{i}", _ =>
        {
            var play = Play.From(new Save("scene_street") { Hour = 16 });
            cs_main.Player.f_warp_spot(new(v.X, 0.1f, v.Z), Maths.Euler(0, v.Yaw, 0));
            cs_main.View.f_cam_warp(v.Yaw);
            play.Seconds(2);
        })).Append(new Shot("tmp-store", _ => { var play = Shift.Begin(Play.From(Shift.Night)).Seconds(50); cs_main.Player.f_warp_spot(new(-1.5f, 0, -3.5f), Maths.Euler(0, 150, 0)); cs_main.View.f_cam_warp(150); play.Seconds(1); }));
}
