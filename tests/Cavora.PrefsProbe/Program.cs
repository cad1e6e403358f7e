using System.Globalization;
using Cavora.Engine;

// Cavora.PrefsProbe FOLDER (int|float|string KEY VALUE)...
// Writes the keys into the preference store of FOLDER, says "written" and waits to be killed, never closing the store.
if (args.Length == 0 || (args.Length - 1) % 3 != 0)
{
    Console.Error.WriteLine("usage: Cavora.PrefsProbe FOLDER (int|float|string KEY VALUE)...");
    return 2;
}

PlayerPrefs.store = new SqlitePreferenceStore(Path.Combine(args[0], DesktopPlatform.PREFERENCES_FILE));
for (var i = 1; i < args.Length; i += 3)
{
    var (kind, key, value) = (args[i], args[i + 1], args[i + 2]);
    switch (kind)
    {
        case "int": PlayerPrefs.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture)); break;
        case "float": PlayerPrefs.SetFloat(key, float.Parse(value, CultureInfo.InvariantCulture)); break;
        case "string": PlayerPrefs.SetString(key, value); break;
        default:
            Console.Error.WriteLine($"unknown kind '{kind}'");
            return 2;
    }
}
Console.Out.WriteLine("written");
Console.Out.Flush();
Thread.Sleep(Timeout.Infinite);
return 0;
