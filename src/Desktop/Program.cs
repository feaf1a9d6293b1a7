// Hands Startup.Boot to the launcher, whose result becomes the exit code.
return LittleDays.Desktop.Launcher.Run(LittleDays.Content.Startup.Boot);
