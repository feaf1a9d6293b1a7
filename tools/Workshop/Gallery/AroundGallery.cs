/*
 * Photographs eight scenes under four conditions each: day, night, rain and a high, distant
 * camera. Each shot holds its settings in a lambda, and Stage runs when the studio calls it,
 * playing the scene and drawing the captures into one sheet. A single play serves the whole sheet,
 * so game time moves on from picture to picture.
 */
using LittleDays.Game;
using SkiaSharp;

namespace LittleDays.Workshop;

/// <summary>The player's own camera turned all round: a row for each of four spots of a scene, a column for each quarter turn.</summary>
sealed class AroundGallery : IGallery
{
    const int Turns = 4, Width = 480, Height = 270;
    const float FirstYaw = 15;

    /// <summary>
    /// The number of spots sets the number of rows, so a scene may have fewer than four.
    /// </summary>
    static readonly (string Scene, Vector3[] Spots)[] Scenes =
    [
        ("apartment", [new(2.2f, 0, 4.2f), new(-1.2f, 0, 3.5f), new(0, 0, -3.8f), new(0, 0, 6.8f)]),
        ("nakagin", [new(0.4f, 0, -0.4f), new(0.2f, 0, 1.5f)]),
        ("street", [new(-17, 0, 0), new(-1, 0, -11.5f), new(26, 0, 0), new(-9.5f, 0, 8)]),
        ("conbini", [new(0, 0, -2), new(-1.5f, 0, -5.5f), new(3, 0, -7), new(-4.5f, 0, -6)]),
        ("park", [new(1, 0, -14), new(-14, 0, -8), new(-5, 0, 14), new(16, 0, 8)]),
        ("shrine", [new(0, 0, -20), new(0, 2.4f, -2.2f), new(-9, 2.4f, 8), new(10.6f, 2.4f, 10)]),
        ("temple", [new(0, 0, -9), new(-8, 0, -4), new(12, 0, 6), new(-10, 0, 10)]),
        ("school", [new(0, 0, -11), new(-21, 0, -4), new(8, 4.1f, 21.8f), new(0, 4.1f, 15.5f)]),
    ];

    public IEnumerable<Shot> Shots() => Scenes.SelectMany(place => new Shot[]
    {
        new($"around-day-{place.Scene}", studio => Stage(studio, place.Scene, place.Spots, 11)),
        new($"around-night-{place.Scene}", studio => Stage(studio, place.Scene, place.Spots, 20.5f)),
        new($"around-rain-{place.Scene}", studio => Stage(studio, place.Scene, place.Spots, 14, rain: true)),
        new($"around-high-{place.Scene}", studio => Stage(studio, place.Scene, place.Spots, 11, pitch: 35, distance: 10)),
    });

    static void Stage(Studio studio, string scene, Vector3[] spots, float hour, bool rain = false, float pitch = 8,
        float distance = 5)
    {
        // The hour, scene and day come from the save; the second of play lets the scene start
        // before anything is changed in it.
        var play = Play.From(new Save("scene_" + scene) { Hour = hour, Day = 6 }).Seconds(1);
        // The patrol would stop a visitor in outdoor shoes.
        World.Find("woman-patrol")?.Active = false;
        if (rain)
        {
            cs_weather.Instance.f_rain_instant();
            play.Seconds(20);
        }
        var view = cs_main.View;
        // Four spots give a sheet of 1920 by 1080, two give 1920 by 540.
        studio.Picture = new Texture(Width * Turns, Height * spots.Length);
        studio.Picture.Draw(canvas =>
        {
            foreach (var (row, spot) in spots.Index())
            {
                play.Player.Position = spot + Vector3.Up * 0.1f;
                for (int turn = 0; turn < Turns; turn++)
                {
                    // The columns look along 15, 105, 195 and 285 degrees.
                    view.f_cam_warp(FirstYaw + turn * 360f / Turns);
                    // Current and target are set alike, here and for the distance, so the camera
                    // has nothing left to glide towards when the picture is taken.
                    view.camera_y_current = view.camera_y_target = pitch;
                    view.camera_dist_current = view.camera_dist_target = view.camera_dist_remember = distance;
                    play.Seconds(1);
                    using SKImage image = Camera.Main!.Capture(Width - 2, Height - 2).ToImage();
                    // The capture is 2 pixels smaller than its cell each way, which leaves a thin
                    // line between pictures.
                    canvas.DrawImage(image, turn * Width, row * Height, SKSamplingOptions.Default);
                }
            }
        });
    }
}
