using Cavora.Engine;

namespace Cavora;

/// <summary>Marks which store the app was built for. One copy lives for the whole run; later copies remove themselves.</summary>
public sealed class GeneralProperties : Behaviour
{
    public enum EPlatform
    {
        unknown = 0,
        googlePlay = 1,
        amazon = 2,
    }

    public static GeneralProperties? instance;

    public EPlatform platform;

    protected override void Awake()
    {
        if (instance is not null && instance.IsAlive)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        transform.SetParent(null, true);
        DontDestroyOnLoad(gameObject);
    }
}
