namespace LittleDays.Driver;

/// <summary>A pupil at lessons and the clubs' games, who sees what is on the screen and answers with keys and stick.</summary>
public static class Clubs
{
    static readonly Switch[] NoteButtons =
    [
        PadButton.Left, PadButton.Down, PadButton.Right, PadButton.LeftShoulder,
        PadButton.RightShoulder, PadButton.X, PadButton.A, PadButton.B,
    ];

    public static cs_gui_music Music => cs_main.Menu.gui_music.Need<cs_gui_music>();

    public static cs_gui_tennis Match => cs_main.Menu.gui_tennis.Need<cs_gui_tennis>();

    public static cs_gui_track Race => cs_main.Menu.gui_track.Need<cs_gui_track>();

    /// <summary>A Wednesday afternoon at the school gate, as a member of a club.</summary>
    public static Save Arriving(string club, params string[] items) => new("scene_school") { Club = club, Items = items, Hour = 14.5f };

    /// <summary>The same upstairs, in indoor shoes.</summary>
    public static Save Member(string club, params string[] items) =>
        Arriving(club, items) with { At = "warp-detention", Worn = [(EquipSlot.Shoes, "53101")] };

    /// <summary>During a lesson, already at a desk, out of the corridor patrol's sight.</summary>
    public static Save InClass(params string[] items) => Member("none", items) with { At = "class_desk", Hour = 10 };

    public static Save Holding(this Save save, string item) => save with { Worn = [.. save.Worn, (EquipSlot.RightHand, item)] };

    extension(Play play)
    {
        /// <summary>Sits down at a desk and opens the top book.</summary>
        public Play OpenAt(string desk) => play.Use(desk).UntilState("sit-desk").Seconds(1).Menu().Act2().Seconds(1.5f);

        /// <summary>Clicks an answer on every page of the open quiz; those of the first pages are wrong.</summary>
        public Play AnswerQuiz(int mistakes = 0)
        {
            var book = cs_desk.active_book!.Need<cs_book>();
            for (int page = 0; page < book.page_total; page++)
            {
                int slot = (book.offset_list[page] + (page < mistakes ? 1 : 0)) % 4;
                play.Click((page % 2 == 0 ? book.content01 : book.content04)!.Child($"choice0{slot}"));
                if (page % 2 == 1)
                    play.Press(Key.D).Seconds(1.5f);
            }
            return play;
        }

        /// <summary>Strikes each note some seconds after it has passed its ring, until the piece or the time is over.</summary>
        public Play PlayNotes(float late = 0, float seconds = 120)
        {
            const float FallSpeed = 100, RingBelowLine = 32;
            for (double end = Loop.Seconds + seconds; !Music.finished && Loop.Seconds < end; play.Frames(1))
            {
                var due = Music.Node.GetAllBelow<cs_dot_music>().FirstOrDefault(dot =>
                    dot.action_state == cs_dot_music.Falling && dot.pos_y < Music.catch_line.Position.Y - RingBelowLine - late * FallSpeed);
                if (due == null)
                    continue;
                Devices.Set(NoteButtons[due.column - 1], true);
                play.Frames(3);
                Devices.Set(NoteButtons[due.column - 1], false);
            }
            return play;
        }

        /// <summary>Acts until the curtain or for some lines; the first of the player's own lines are fluffed.</summary>
        public Play Recite(int mistakes = 0, int lines = 99)
        {
            var drama = World.First<cs_gui_drama>()!;
            for (; !drama.finished && lines > 0; lines--)
            {
                if (cs_message.active_choice != null)
                    play.Choose(mistakes-- > 0 ? "1" : "0");
                else
                    play.Act();
            }
            return play;
        }

        /// <summary>Runs through the rings until the race or the time is over.</summary>
        public Play RunLaps(float seconds = 120)
        {
            play.Hurries = true;
            for (double end = Loop.Seconds + seconds; !Race.finished && Loop.Seconds < end; play.Frames(1))
                play.Steer((Race.wp_array[Race.wp_next].Position - play.Player.Position).Flat.Normalized);
            play.Hurries = false;
            return play.Steer(Vector3.Zero);
        }

        /// <summary>
        /// Plays tennis as a person might: looks at the ball only a few times a second, goes round behind it, and swings for the open side as it comes
        /// within reach.
        /// </summary>
        public Play Rally(float seconds = 100, float reaction = 0.2f)
        {
            const float Swing = 0.4f, StandBehind = 0.7f, Waiting = -5, Aim = 3;
            var (court, ball) = (Match.interact_ref!, Match.ball_ref!);
            for (double end = Loop.Seconds + seconds; !Match.finished && Loop.Seconds < end; play.Seconds(reaction))
            {
                var velocity = ball.Need<Body>().Velocity;
                var soon = ball.Position + velocity * Swing * 0.8f + Vector3.Down * 4.9f * Swing * Swing;
                var here = play.Player.Position;
                float openSide = court.PointToLocal(cs_main.Instance.follow_ref!.Position).X > 0 ? -Aim : Aim;
                var aim = (court.PointToWorld(new(openSide, 0, 5)) - here).Flat.Normalized;
                bool mine = court.PointToLocal(soon).Z < 0;
                var goal = mine ? soon + velocity.Flat * Math.Max(0, soon.Y) * 0.3f - aim * StandBehind : court.PointToWorld(new(0, 0, Waiting));
                var way = (goal - here).Flat;
                bool swings = mine && soon.Y < 1.25f && ((soon - here - aim * StandBehind).Flat.Length() < 0.8f || (soon - here).Flat.Length() < 0.3f);
                play.Hurries = way.Length() > 1.5f;
                play.Steer(swings || cs_main.Player.arm_cooldown > 25 ? aim * 0.6f : way.Length() > 0.3f ? way.Normalized : Vector3.Zero);
                Devices.Set(Key.Q, swings && cs_main.Player.arm_cooldown == 0);
            }
            Devices.Set(Key.Q, false);
            play.Hurries = false;
            return play.Steer(Vector3.Zero);
        }

        /// <summary>Walks up to the subject that an item stands for, and frames it with the camera in hand.</summary>
        public Play Frame(string uid)
        {
            var subject = World.Find("subject_" + uid)!;
            play.WalkTo((subject.Position + subject.Forward * 2.2f) with { Y = subject.Position.Y - 0.5f }).Act2().UntilState("photo");
            return play.Seconds(1).LookAt(subject.Need<Collider>().Bounds.Center).Seconds(1);
        }

        /// <summary>Moves the film from the camera in hand to the bag.</summary>
        public Play UnloadFilm()
        {
            play.Menu().UntilState("menu").Menu().UntilState("equipment");
            play.Click(play.SlotOf("15016", SlotArray.Equipment)).UntilState("item-view").Act().UntilState("item-equip");
            return play.Drag(play.SlotOf(Photos.Film, SlotArray.Badges), play.SlotOf(ItemString.Empty)).BackOut();
        }

        /// <summary>Runs the open darkroom machine until its gauge shows a value.</summary>
        public Play RunTo(float gauge)
        {
            var machine = cs_main.active_interact!.Need<cs_photo_device>();
            return play.Act2().Until(() => Numbers.Real(machine.f_quality_value()) >= gauge, "the gauge").Act2();
        }
    }
}
