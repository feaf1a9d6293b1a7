/*
 * Poses the follow camera by running real play: a shot starts a saved scene, puts the player on
 * chosen spots and lets the game's own view settle before a picture is taken. Lists of View
 * records, built by Around, Pitches and Steep, go to Stage, which tiles one picture per view. Walk
 * instead fills a row per pitch while the player moves. Within a shot the pictures share one Play
 * and one cs_main.View, so position, yaw, pitch and distance are set afresh for each view or row.
 * Camera positions go to the console, to be read beside the picture.
 */
using LittleDays.Game;
using SkiaSharp;

namespace LittleDays.Workshop;

/// <summary>
/// The follow camera where things come between it and the player: a grid of spots, each seen from several yaws, pitches and distances
/// that the orbit then settles from as it would in play.
/// </summary>
sealed class CameraGallery : IGallery
{
    /// <summary>
    /// Pixels of one cell in Stage's grid; Walk uses half the width. Captures are 2 pixels smaller
    /// each way, which leaves a gap between neighbours.
    /// </summary>
    const int Width = 480, Height = 270;

    /// <summary>Where the player stands, and where the orbit wants to be: yaw 0 looks toward +z from behind.</summary>
    sealed record View(Vector3 Spot, float Yaw, float Pitch, float Distance);

    static readonly Vector3 Pergola = new(-15, 0, -11.2f), HouseholdDoor = new(9, 0.06f, 5.8f);

    /// <summary>
    /// Five spots of four views and then four corners make 24, so with Stage's four columns each
    /// spot fills a row and the corners fill the last.
    /// </summary>
    static readonly View[] UnderThePergola =
    [
        .. Around(Pergola, 35, 5), .. Around(Pergola + new Vector3(0, 0, 2.4f), 35, 5), .. Around(Pergola + new Vector3(1.4f, 0, 1.4f), 8, 5),
        .. Around(Pergola + new Vector3(2.5f, 0, 1.2f), 8, 3), .. Around(Pergola + new Vector3(1.2f, 0, -1.8f), 60, 6),
        // A post straight between the camera and the player, outside each corner.
        new(Pergola + new Vector3(3.4f, 0, 3.4f), 45, 8, 5), new(Pergola + new Vector3(-3.4f, 0, 3.4f), -45, 8, 5),
        new(Pergola + new Vector3(3.4f, 0, -3.4f), 135, 20, 4), new(Pergola + new Vector3(-3.4f, 0, -3.4f), 225, 20, 4),
    ];

    // Coming out of the shop onto the pavement, with the camera behind, in the doorway, and beside.
    static readonly View[] OutOfTheShop =
    [
        .. Pitches(HouseholdDoor + new Vector3(0, 0, -0.6f), 180), .. Pitches(HouseholdDoor + new Vector3(0, 0, -1.2f), 180),
        .. Pitches(HouseholdDoor + new Vector3(1.2f, 0, -0.9f), 150), .. Pitches(HouseholdDoor + new Vector3(-3, 0, -0.8f), 200),
    ];

    static IEnumerable<View> Around(Vector3 spot, float pitch, float distance) =>
        [new(spot, 15, pitch, distance), new(spot, 105, pitch, distance), new(spot, 195, pitch, distance), new(spot, 285, pitch, distance)];

    static IEnumerable<View> Pitches(Vector3 spot, float yaw) =>
        [new(spot, yaw, 10, 3), new(spot, yaw, 25, 2), new(spot, yaw, 40, 2), new(spot, yaw, 55, 3)];

    /// <summary>
    /// Three depths, four yaws and two pitches give 24 views. Pitch changes fastest, so 65 and 80
    /// at one yaw lie side by side and each depth takes two rows.
    /// </summary>
    static IEnumerable<View> Steep(Vector3 door)
    {
        foreach (float z in (float[])[-0.4f, -0.8f, -1.2f])
        {
            foreach (float yaw in (float[])[180, 135, 225, 90])
            {
                foreach (float pitch in (float[])[65, 80])
                    yield return new(door + new Vector3(0.5f, 0, z), yaw, pitch, 2.5f);
            }
        }
    }

    /// <summary>
    /// In both walks the yaw agrees with the direction of travel, 270 for -x and 180 for -z, which
    /// puts the camera behind the player at the start.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        new("camera-pergola", studio => Stage(studio, "scene_park", UnderThePergola)),
        new("camera-shopfront", studio => Stage(studio, "scene_street", OutOfTheShop)),
        new("camera-shopfront-steep", studio => Stage(studio, "scene_street", [.. Steep(HouseholdDoor)])),
        new("camera-bookshop-steep", studio => Stage(studio, "scene_street", [.. Steep(HouseholdDoor - new Vector3(9.5f, 0, 0))])),
        new("camera-pavement-walk", studio => Walk(studio, "scene_street", HouseholdDoor + new Vector3(4.5f, 0, -0.6f), -Vector3.UnitX, 270, [20, 45, 70])),
        new("camera-shopfront-walk", studio => Walk(studio, "scene_street", HouseholdDoor + new Vector3(0, 0, 1.6f), -Vector3.UnitZ, 180, [20, 35, 50])),
    ];

    /// <summary>Walks the player out along a line with the camera behind, a row for each pitch, pictures a tenth of a second apart.</summary>
    static void Walk(Studio studio, string scene, Vector3 from, Vector3 toward, float yaw, float[] pitches)
    {
        const int Columns = 12;
        var play = Play.From(new Save(scene) { Hour = 11, Day = 6 }).Seconds(1);
        World.Find("woman-patrol")?.Active = false;
        var view = cs_main.View;
        studio.Picture = new Texture(Width * Columns / 2, Height * pitches.Length);
        studio.Picture.Draw(canvas =>
        {
            foreach (var (row, pitch) in pitches.Index())
            {
                // Stops the walk left over from the row before; otherwise the settling second
                // below would carry the player away from the start.
                play.Steer(Vector3.Zero);
                play.Player.Position = from + Vector3.Up * 0.1f;
                view.f_cam_warp(yaw);
                view.camera_y_current = view.camera_y_target = pitch;
                // Current, target and remembered distance are set together so that nothing eases
                // in from the last row's values.
                view.camera_dist_current = view.camera_dist_target = view.camera_dist_remember = 2;
                play.Seconds(1).Steer(toward);
                for (int i = 0; i < Columns; i++)
                {
                    // Twelve steps of a quarter second make a row cover three seconds of walking.
                    play.Seconds(0.25f);
                    using SKImage image = Camera.Main!.Capture(Width / 2 - 2, Height - 2).ToImage();
                    canvas.DrawImage(image, i * Width / 2, row * Height, SKSamplingOptions.Default);
                    var eye = Camera.Main.Node.Position;
                    // Lists colliders on all layers, triggers left out, within 0.4 of the eye, so
                    // the log can name what the camera is close to.
                    var near = Physics.OverlapSphere(eye, 0.4f, ~0, triggers: false).ToArray();
                    Console.WriteLine($"{scene} pitch {pitch} #{i}: player {play.Player.Position:F2}: eye {eye:F2}, distance " +
                        $"{view.camera_dist_current:F2}, near {string.Join(", ", near.Select(c => c.Node.Path + "@" + c.Node.Layer))}");
                }
            }
        });
    }

    static void Stage(Studio studio, string scene, View[] views)
    {
        const int Columns = 4;
        var play = Play.From(new Save(scene) { Hour = 11, Day = 6 }).Seconds(1);
        World.Find("woman-patrol")?.Active = false;
        var view = cs_main.View;
        // Rounds up so that a part-filled last row still gets its height: 24 views give 27 / 4 = 6
        // rows, 25 would give 7.
        int rows = (views.Length + Columns - 1) / Columns;
        studio.Picture = new Texture(Width * Columns, Height * rows);
        studio.Picture.Draw(canvas =>
        {
            foreach (var (i, wanted) in views.Index())
            {
                play.Player.Position = wanted.Spot + Vector3.Up * 0.1f;
                view.f_cam_warp(wanted.Yaw);
                view.camera_y_current = view.camera_y_target = wanted.Pitch;
                view.camera_dist_current = view.camera_dist_target = view.camera_dist_remember = wanted.Distance;
                // The second of play lets the orbit react to what surrounds the spot, so the eye
                // and distance logged below are the settled ones, not the ones asked for.
                play.Seconds(1);
                using SKImage image = Camera.Main!.Capture(Width - 2, Height - 2).ToImage();
                // Evaluated left to right: view 6 lands at x = 6 % 4 * 480 = 960 and y = 6 / 4 *
                // 270 = 270.
                canvas.DrawImage(image, i % Columns * Width, i / Columns * Height, SKSamplingOptions.Default);
                var eye = Camera.Main.Node.Position;
                Console.WriteLine($"{scene} #{i}: player {wanted.Spot:F1} yaw {wanted.Yaw} pitch {wanted.Pitch}: eye {eye:F2}, " +
                    $"distance {view.camera_dist_current:F2}");
            }
        });
    }
}
