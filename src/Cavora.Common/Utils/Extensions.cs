using System.Globalization;
using Cavora.Engine;

namespace vantrel.Utils;

/// <summary>
/// Helpers on numbers, texts, vectors, scene objects and collections. Every collection helper takes a missing
/// collection as an empty one, so callers need no null checks of their own.
/// </summary>
public static class Extensions
{
    /// <summary>The remainder that never goes negative for a positive modulus: Mod(-1, 5) is 4.</summary>
    public static int Mod(int x, int m) => (x % m + m) % m;

    /// <summary>
    /// Cuts the first <paramref name="FirstString"/> … first <paramref name="LastString"/> stretch out of the
    /// text and hands back what was between them; the text stays as it is when either mark is missing or the
    /// closing mark comes first.
    /// </summary>
    public static string Remove(this string str, char FirstString, char LastString, ref string? removedStr)
    {
        var i = str.IndexOf(FirstString);
        var j = str.IndexOf(LastString);
        if (i < 0 || j < 0 || j < i)
        {
            removedStr = null;
            return str;
        }
        removedStr = str.Substring(i + 1, j - i - 1);
        return str.Remove(i, j - i + 1);
    }

    public static bool IsNullOrEmpty(this string? str) => string.IsNullOrEmpty(str);

    /// <summary>The decimal value of the text, or 0 with an error line when it is not an integer.</summary>
    public static int ToInt(this string? str)
    {
        if (int.TryParse(str, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;
        Debug.LogError("Error Parsing string '" + str + "' to int");
        return 0;
    }

    public static GameObject[] GetChilds(this GameObject gameObject) =>
        gameObject.transform.children.Select(static t => t.gameObject).ToArray();

    public static Transform[] GetChilds(this Transform transform) => transform.children.ToArray();

    /// <summary>A sprite of the whole texture, pivot in the middle, one pixel per world unit.</summary>
    public static Sprite ToSprite(this Texture texture) =>
        new(texture.path, texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), 1f);

    /// <summary>
    /// Makes <paramref name="self"/> the one <paramref name="instance"/> of its kind; a later copy removes its own
    /// object and answers false.
    /// </summary>
    public static bool ClaimInstance<T>(this T self, ref T? instance) where T : Behaviour
    {
        if (instance is not null && instance != self)
        {
            EngineObject.Destroy(self.gameObject);
            return false;
        }
        instance = self;
        return true;
    }

    public static Vector3 SetX(this Vector3 v, float x) => new(x, v.y, v.z);
    public static Vector3 SetY(this Vector3 v, float y) => new(v.x, y, v.z);
    public static Vector3 SetZ(this Vector3 v, float z) => new(v.x, v.y, z);
    public static Vector3 AddX(this Vector3 v, float x) => new(v.x + x, v.y, v.z);
    public static Vector3 AddY(this Vector3 v, float y) => new(v.x, v.y + y, v.z);
    public static Vector3 AddZ(this Vector3 v, float z) => new(v.x, v.y, v.z + z);

    /// <summary>Each component to the nearest whole number, halves to the even one.</summary>
    public static Vector3 RoundToInt(this Vector3 v) => new(Mathf.Round(v.x), Mathf.Round(v.y), Mathf.Round(v.z));

    /// <summary>
    /// The enabled colliders on the mask's layers that meet this box collider's world box, itself included when
    /// its layer is in the mask. Only box colliders can ask; any other kind logs an error and finds nothing.
    /// </summary>
    public static Collider2D[] Overlap(this Collider2D collider, int layerMask)
    {
        if (collider is not BoxCollider2D box)
        {
            Debug.LogError("Overlap not supported for this collider");
            return [];
        }
        var corners = BoxOverlap.Corners(box);
        return Collider2D.All
            .Where(c => (layerMask & (1 << c.gameObject.layer)) != 0)
            .Where(c => c is BoxCollider2D other && BoxOverlap.Intersects(corners, BoxOverlap.Corners(other)))
            .ToArray();
    }

    public static bool IsNullOrEmpty<T>(this T[]? array) => array is null || array.Length == 0;

    public static bool IsNullOrEmpty<T>(this T[,]? array) =>
        array is null || array.GetLength(0) == 0 || array.GetLength(1) == 0;

    /// <summary>Lists and maps alike.</summary>
    public static bool IsNullOrEmpty<T>(this ICollection<T>? collection) => collection is null || collection.Count == 0;

    /// <summary>The elements that are there; removed scene objects print as "null" and are dropped too.</summary>
    public static T[]? RemoveNullValues<T>(this T[]? array) =>
        array?.Where(static e => e is not null && e.ToString() != "null").ToArray();

    public static T[][] ToArrayOfArrays<T>(this T[,]? array)
    {
        if (array is null) return [];
        var rows = new T[array.GetLength(0)][];
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i] = new T[array.GetLength(1)];
            for (var k = 0; k < rows[i].Length; k++) rows[i][k] = array[i, k];
        }
        return rows;
    }

    public static T[] SubArray<T>(this T[]? array, int start) => array.SubArray(start, int.MaxValue);

    /// <summary>A copy of up to <paramref name="length"/> elements from <paramref name="start"/>; what lies outside the array is left out.</summary>
    public static T[] SubArray<T>(this T[]? array, int start, int length)
    {
        if (array is null) return [];
        start = Math.Clamp(start, 0, array.Length);
        length = Math.Clamp(length, 0, array.Length - start);
        return array.AsSpan(start, length).ToArray();
    }

    public static T[]? Concat<T>(this T[]? a, T[]? b)
    {
        if (a.IsNullOrEmpty()) return b;
        if (b.IsNullOrEmpty()) return a;
        return [.. a!, .. b!];
    }

    public static T[] Add<T>(this T[]? array, T value) => array is null ? [value] : [.. array, value];

    public static void ForEach<T>(this T[]? array, Action<T> action)
    {
        if (array is null) return;
        foreach (var e in array) action(e);
    }

    public static bool Exists<T>(this T[]? array, Predicate<T> predicate) => array.FindIndex(predicate) >= 0;

    public static bool Contains<T>(this T[]? array, T value) => array.IndexOf(value) >= 0;

    public static int IndexOf<T>(this T[]? array, T value) => array is null ? -1 : Array.IndexOf(array, value);

    public static T? Find<T>(this T[]? array, Predicate<T> predicate)
    {
        var i = array.FindIndex(predicate);
        return i < 0 ? default : array![i];
    }

    public static int FindIndex<T>(this T[]? array, Predicate<T> predicate) =>
        array is null ? -1 : Array.FindIndex(array, predicate);

    public static T? TryGetAt<T>(this T[]? array, int index) =>
        array is not null && index >= 0 && index < array.Length ? array[index] : default;

    /// <summary>Over a snapshot, so the action may change the map.</summary>
    public static void ForEach<TKey, TValue>(this IDictionary<TKey, TValue>? map, Action<TKey, TValue> action)
    {
        if (map is null) return;
        foreach (var (k, v) in map.ToArray()) action(k, v);
    }

    public static void ForEachKey<TKey, TValue>(this IDictionary<TKey, TValue>? map, Action<TKey> action)
    {
        if (map is null) return;
        foreach (var k in map.Keys.ToArray()) action(k);
    }

    public static void ForEachValue<TKey, TValue>(this IDictionary<TKey, TValue>? map, Action<TValue> action)
    {
        if (map is null) return;
        foreach (var v in map.Values.ToArray()) action(v);
    }

    public static TValue? TryGetValue<TKey, TValue>(this IDictionary<TKey, TValue>? map, TKey key) =>
        map is not null && key is not null && map.TryGetValue(key, out var value) ? value : default;
}
