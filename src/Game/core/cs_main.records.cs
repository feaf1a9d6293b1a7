namespace LittleDays.Game;

public partial class cs_main
{
    public const int Easy = 0, Normal = 1, Hard = 2;
    public const int InventoryEntries = 30;

    /// <summary>The game record, saved as game.dat. Times are game ticks.</summary>
    public class class_game
    {
        public int mode = Normal;
        public int slot;

        /// <summary>Until when the rent of each home is paid; 0 is never rented.</summary>
        public long apartment, nakagin;

        public string follow = "";
        public Vector3 playerpos, followpos;
        public string club = "none";
        public long clubtime;
        public float health = 100;
        public float energy = 100;
        public float food = 1000;
        public float drink = 1000;
        public int money = 75000;

        public string[] inventory =
            ItemString.Slots(InventoryEntries, "51001", "40001", "14001", "14002", "30102", "0", "15016", "16001/0/0/0", "11001/0/0/0");

        public long startstamp, timestamp;
        public string active_scene = "";

        /// <summary>The next rain; both 0 when none is scheduled.</summary>
        public long rain_start, rain_stop;
    }

    /// <summary>The settings record, saved as settings.dat. Switches are 0 or 1.</summary>
    public class settings
    {
        public const int Keyboard = 0, Pad = 1, Touch = 2;

        public int aa = 4;
        public string lang = "en";
        public int tutorial = 1;
        public int hud = 1;
        public int fps;
        public int vsync = 1;
        public float music = 0.5f;
        public int fov = 30;
        public int mirrors = 1;
        public int shadow_distance = 70;
        public float zoom = 1;
        public float sensitivity = 1;
        public int cursor = 1;
        public int invert;

        /// <summary>1: the run button toggles running; 0: it is held.</summary>
        public int run;

        public int input = Keyboard;
        public int windowed;
        public string resolution = "";
    }
}
