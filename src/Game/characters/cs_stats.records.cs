namespace LittleDays.Game;

public partial class cs_stats
{
    /// <summary>Saved as skills.dat. A skill's list holds one entry per experience point, naming its source.</summary>
    public class class_skills
    {
        public List<string> known = [], unlocked = [], unread = [];
        public List<string> cooking = [], sports = [], social = [], faith = [], arts = [], science = [], harvest = [], fashion = [];

        /// <summary>The date spots visited with the current follower.</summary>
        public List<string> spots = [];

        public List<string> tasks = [];

        /// <summary>The album: one entry per item that refers to a photo.</summary>
        public List<string> photo = [];

        /// <summary>The list of one of the eight skills; null for any other name.</summary>
        public List<string>? Named(string skill) => skill switch
        {
            "cooking" => cooking,
            "sports" => sports,
            "social" => social,
            "faith" => faith,
            "arts" => arts,
            "science" => science,
            "harvest" => harvest,
            "fashion" => fashion,
            _ => null,
        };
    }

    /// <summary>Saved as effects.dat. Illnesses, luck and detention are game minutes left.</summary>
    public class class_effects
    {
        /// <summary>Game time of the last simulation step; 0 before the first.</summary>
        public long timestamp;

        public float flu, overheating, poisoning, injury;
        public float wet;

        /// <summary>The feeling, from -100 (freezing) to 100 (overheated).</summary>
        public float temperature;

        public float stress;
        public float curse, study, love, health, wealth, victory, happy;
        public float detention;
    }

    /// <summary>What the worn items give: degrees of warmth, per cent of rain protection, and luck when above 0.</summary>
    public class class_bonus
    {
        public int warmth, rain, study, victory, health, wealth, love, happy;
    }
}
