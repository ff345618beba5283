namespace Desktop;

/// <summary>The program from its command line to its exit code; the boot benchmark starts it the same way.</summary>
internal static class Launcher
{
    public static int Run(string[] args)
    {
        BootTimeline.Mark("main");
        LaunchOptions options;
        try
        {
            options = LaunchOptions.Parse(args);
        }
        catch (Exception e) when (e is ArgumentException or FormatException)
        {
            Console.Error.WriteLine(e.Message);
            return 64;
        }
        return Run(options);
    }

    /// <summary>Options already read; the caller has marked the start of main.</summary>
    public static int Run(LaunchOptions options)
    {
        try
        {
            if (options.help)
            {
                Console.WriteLine(LaunchOptions.Usage);
                return 0;
            }
            if (!options.headless) X11InputMethod.SkipComposeTable();
            // The script is read and checked first: a mistake in it is the user's, not a crash of the game.
            var script = options.script == null ? null : new ScriptDriver(options.script);
            var dataDir = DataFolder.Resolve(options.dataDir);
            using var log = new LogFile(dataDir, options.headless);
            // Methods compiled while starting are noted in the data folder; the next start compiles them ahead on
            // other cores while this thread opens the window.
            System.Runtime.ProfileOptimization.SetProfileRoot(dataDir);
            System.Runtime.ProfileOptimization.StartProfile("startup.jitprofile");
            AppDomain.CurrentDomain.UnhandledException += (_, e) => CrashReport.Write(dataDir, e.ExceptionObject as Exception);
            try
            {
                return new GameRunner(options, log, dataDir, script).Run();
            }
            catch (Exception e)
            {
                var report = CrashReport.Write(dataDir, e);
                Console.Error.WriteLine("The game stopped because of an error. The report is in " + report);
                return 2;
            }
        }
        catch (Exception e) when (e is ArgumentException or FormatException or FileNotFoundException)
        {
            Console.Error.WriteLine(e.Message);
            return 64;
        }
    }
}
