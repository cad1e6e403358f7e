namespace Cavora.Engine;

/// <summary>Where <see cref="PlayerPrefs"/> keeps its keys. Keys compare by their exact characters.</summary>
public interface IPreferenceStore
{
    bool TryGet(string key, out PreferenceValue value);
    void Set(string key, PreferenceValue value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Makes sure everything set so far is on disk (stores that write at once have nothing left to do).</summary>
    void Save();
}
