using System.Collections;
using System.Globalization;
using System.Text;
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// The thin layer over the saved-games service: sign-in, open, read and write of the one saved game, each answer
/// handed to the continuation the caller left. It is the only class that knows the service (here the cloud folder).
/// </summary>
public sealed class GoogleSaveGame : Behaviour
{
    /// <summary>Seconds of real time before a failed connection may be tried again.</summary>
    public const int WAIT_RETRY_CONNECT = 60;

    public const string SAVE_NAME = "savegame1";

    /// <summary>The answer the service gives when the user refused to sign in.</summary>
    public const string CANCELED = "Authentication canceled";

    public bool isLogged;
    public CloudSavedGame? savedGameMetadata;
    public bool wantConnect;

    /// <summary>No new attempt before this many seconds of real time since the app started.</summary>
    public float nextTimeTryReconect;

    public Action? successCallback;
    public Action? errorCallback;
    public Action<string>? successCallbackString;

    /// <summary>The service, set up by the sign-in routine from the "cloud_dir" setting.</summary>
    public FolderCloud? cloud;

    /// <summary>The cloud is a folder, so signing in needs no internet: the folder itself is checked.</summary>
    public void init()
    {
        Debug.Log("******* GOOGLE INIT");
        StartCoroutine(signIn());
    }

    /// <summary>Set up the service, make it the active one, then ask it to sign the user in: one step a frame.</summary>
    private IEnumerator signIn()
    {
        cloud = FolderCloud.fromSettings(mergeProgress);
        yield return null;
        yield return null;
        cloud.authenticate(playAuthenticate);
    }

    public void playAuthenticate(bool success, string log)
    {
        if (success)
        {
            Debug.Log("Autentication: Success " + log);
            isLogged = true;
        }
        else
        {
            Debug.Log("Autentication: Error " + log);
            if (log != CANCELED)
            {
                nextTimeTryReconect = Time.realtimeSinceStartup + WAIT_RETRY_CONNECT;
                return;
            }
            Dat.googlePlayEnabled = false;
            disconnect();
        }
        GetComponent<CavoraSaveGame>()?.inicializeCompleate();
    }

    public void wantTryConnect()
    {
        var screenOpen = MenuController.instance is not null || SettingsMenu.exists;
        if (Time.realtimeSinceStartup >= nextTimeTryReconect && wantConnect && screenOpen) init();
    }

    public void connect()
    {
        wantConnect = true;
        if (!isLogged) init();
    }

    public void disconnect()
    {
        wantConnect = false;
        if (!isLogged) return;
        cloud?.signOut();
        isLogged = false;
    }

    public void openSaveGame(Action success, Action error)
    {
        successCallback = success;
        errorCallback = error;
        OpenSavedGame(SAVE_NAME);
    }

    public void OpenSavedGame(string filename)
    {
        if (cloud is null) OnSavedGameOpened(ESavedGameStatus.badRequest, null);
        else cloud.open(filename, OnSavedGameOpened);
    }

    public void OnSavedGameOpened(ESavedGameStatus status, CloudSavedGame? game)
    {
        savedGameMetadata = game;
        answer(status);
    }

    public void saveGame(string data, Action success, Action error)
    {
        successCallback = success;
        errorCallback = error;
        SaveGame(savedGameMetadata, Encoding.ASCII.GetBytes(data), TimeSpan.FromMilliseconds(Time.time));
    }

    public void SaveGame(CloudSavedGame? game, byte[] savedData, TimeSpan totalPlaytime)
    {
        if (cloud is null || game is null)
        {
            OnSavedGameWritten(ESavedGameStatus.badRequest, null);
            return;
        }
        var description = "Saved game at " + DateTime.Now.ToString(CultureInfo.CurrentCulture);
        cloud.commitUpdate(game, totalPlaytime, description, savedData, OnSavedGameWritten);
    }

    public void OnSavedGameWritten(ESavedGameStatus status, CloudSavedGame? game) => answer(status);

    public void loadData(Action<string> success, Action error) => LoadGameData(savedGameMetadata, success, error);

    public void LoadGameData(CloudSavedGame? game, Action<string> success, Action error)
    {
        successCallbackString = success;
        errorCallback = error;
        if (cloud is null || game is null) OnSavedGameDataRead(ESavedGameStatus.badRequest, null);
        else cloud.readBinaryData(game, OnSavedGameDataRead);
    }

    public void OnSavedGameDataRead(ESavedGameStatus status, byte[]? data)
    {
        if (status == ESavedGameStatus.success && textOf(data ?? []) is { } text) successCallbackString?.Invoke(text);
        else
        {
            if (status == ESavedGameStatus.success) Debug.LogWarning("Cloud save: the saved game holds bytes that are not text");
            errorCallback?.Invoke();
        }
    }

    /// <summary>Two saved progress texts as one, level by level at the larger best; null when either is not progress.</summary>
    public static byte[]? mergeProgress(byte[] a, byte[] b) =>
        textOf(a) is { } first && textOf(b) is { } second && ProgressString.merge(first, second) is { } merged ? Encoding.ASCII.GetBytes(merged) : null;

    /// <summary>Saved bytes as the text they hold, or null when they are not plain ASCII.</summary>
    private static string? textOf(byte[] bytes) => Array.TrueForAll(bytes, b => b < 128) ? Encoding.ASCII.GetString(bytes) : null;

    private void answer(ESavedGameStatus status)
    {
        if (status == ESavedGameStatus.success) successCallback?.Invoke();
        else errorCallback?.Invoke();
    }
}
