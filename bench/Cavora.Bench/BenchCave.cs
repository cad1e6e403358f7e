using Cavora.Engine;

namespace Cavora.Bench;

/// <summary>How every benchmark's cave is built: through the real "game" screen, run headless, its clock started.</summary>
public static class BenchCave
{
    public static HeadlessHost Load(string mapString, double frameSeconds)
    {
        EngineLoop.Reset();
        Util.CURRENT_MAP = -1;
        MapLoader.mapStringOverride = mapString;
        GameScreen.Register();
        SceneManager.LoadSceneImmediate(GameScreen.Name);
        var host = new HeadlessHost(frameSeconds);
        host.RunFrame();
        Time.timeScale = 1;
        return host;
    }
}
