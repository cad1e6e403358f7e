using Cavora.Engine;

namespace Cavora;

/// <summary>
/// Decides when the cloud copy of the progress is read and written: read and merged once signed in, written after
/// every better result and whenever a save is pending. One copy lives for the whole run; a later one (the menu
/// built again) removes itself and tells the first that the menu is back.
/// </summary>
public sealed class CavoraSaveGame : Behaviour
{
    public static CavoraSaveGame? instance;

    public GoogleSaveGame? googleSaveGame;

    /// <summary>The cloud copy has been read and merged in this run.</summary>
    public bool dataLoaded;

    protected override void Awake()
    {
        if (instance is not null && instance.IsAlive)
        {
            Destroy(gameObject);
            instance.enterMenu();
            return;
        }
        instance = this;
        googleSaveGame ??= GetComponent<GoogleSaveGame>();
        transform.SetParent(null, true);
        DontDestroyOnLoad(gameObject);
        Dat.onCloudSaveWanted = saveWhenSignedIn;
        Dat.onCloudConnectionWanted = switchCloud;
        Dat.isCloudSignedIn = signedIn;
    }

    protected override void Start()
    {
        if (instance != this || !Dat.googlePlayEnabled) return;
        googleSaveGame!.wantConnect = true;
        if (!googleSaveGame.isLogged) googleSaveGame.init();
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        instance = null;
        if (Dat.onCloudSaveWanted == saveWhenSignedIn) Dat.onCloudSaveWanted = null;
        if (Dat.onCloudConnectionWanted == switchCloud) Dat.onCloudConnectionWanted = null;
        if (Dat.isCloudSignedIn == signedIn) Dat.isCloudSignedIn = null;
    }

    public bool isLogged => googleSaveGame?.isLogged == true;

    private bool signedIn() => isLogged;

    /// <summary>Cloud saving switched on or off in the settings.</summary>
    private void switchCloud(bool on)
    {
        if (on) googleSaveGame!.connect();
        else googleSaveGame!.disconnect();
    }

    /// <summary>A better result was stored: it goes up at once when signed in.</summary>
    private void saveWhenSignedIn()
    {
        if (isLogged) saveGame();
    }

    public void enterMenu()
    {
        if (googleSaveGame is not { wantConnect: true } wrapper) return;
        if (!wrapper.isLogged) wrapper.wantTryConnect();
        else if (!dataLoaded) loadData();
        else if (Dat.googleNeedSave) saveGame();
    }

    public void inicializeCompleate()
    {
        if (Dat.googlePlayEnabled) loadData();
        SettingsMenu.instance?.updateGoogleButtonText();
    }

    public void loadData() => googleSaveGame!.openSaveGame(openloadDataSuccess, openloadDataError);

    public void openloadDataSuccess()
    {
        Debug.Log("openloadDataSuccess");
        googleSaveGame!.loadData(loadDataSuccess, loadDataError);
    }

    public void openloadDataError() => Debug.Log("openloadDataError");

    /// <summary>
    /// Merges the cloud copy (a level's best only ever goes up) and writes back a pending save unless the copy
    /// already equals the local progress. A copy from a later version of the game is left alone.
    /// </summary>
    public void loadDataSuccess(string data)
    {
        Debug.Log("loadDataSuccess: " + data);
        if (fromNewerVersion(data))
        {
            Debug.LogWarning("Cloud save: the saved progress comes from a newer version of the game; it is not merged or overwritten");
            loadDataError();
            return;
        }
        Dat.loadSaveData(data);
        dataLoaded = true;
        if (!Dat.googleNeedSave) return;
        if (Dat.getSaveData() == data) Dat.googleNeedSave = false;
        else saveGame();
    }

    public void loadDataError() => Debug.Log("loadDataError");

    /// <summary>
    /// Writes the whole progress. Until the cloud copy has been read in this run nothing is written, and the save
    /// stays pending so that the first successful read writes it.
    /// </summary>
    public void saveGame()
    {
        if (!dataLoaded)
        {
            Dat.googleNeedSave = true;
            return;
        }
        Dat.googleNeedSave = false;
        googleSaveGame!.openSaveGame(openSaveGameSuccess, openSaveGameError);
    }

    public void openSaveGameSuccess()
    {
        Debug.Log("openSaveGameSuccess");
        googleSaveGame!.saveGame(Dat.getSaveData(), saveGameSuccess, saveGameError);
    }

    public void openSaveGameError()
    {
        Debug.Log("openSaveGameError");
        Dat.googleNeedSave = true;
    }

    public void saveGameSuccess()
    {
        Debug.Log("saveGameSuccess");
        Dat.googleNeedSave = false;
    }

    public void saveGameError()
    {
        Debug.Log("saveGameError");
        Dat.googleNeedSave = true;
    }

    /// <summary>The progress header names a layout later than this game's ("[3]" and on).</summary>
    private static bool fromNewerVersion(string data)
    {
        var open = data.IndexOf('[');
        return open >= 0 && open + 1 < data.Length && data[open + 1] - '0' > Dat.VERSION && data.IndexOf(']') > open + 1;
    }
}
