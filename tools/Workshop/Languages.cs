namespace LittleDays.Workshop;

/// <summary>Measures how complete each language is and writes that into data/language.xml.</summary>
sealed class Languages : ICommand
{
    public string Usage => "languages";

    public int Run(string[] arguments)
    {
        Log.Written += Console.WriteLine;
        cs_gui_settings.f_lang_all("data");
        return 0;
    }
}
