return LittleDays.Desktop.Session.Run(LittleDays.Content.Startup.Boot);
