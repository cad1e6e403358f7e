using Cavora.Engine;
using vantrel.Ads;

namespace Cavora;

/// <summary>
/// The level menu: 144 levels on 8 pages of 18, only three page objects reused as the user scrolls, so the page
/// in view and its two neighbours are always filled in. It also does the once-per-run start-up work: settings,
/// sounds and the migration of old progress.
/// </summary>
public sealed class MenuController : Behaviour
{
    public const int NUM_PAGES = 8;
    public const int NUM_LVLS_PER_PAGE = 18;
    public const int NUM_LVLS = 144;

    public const string EXIT_MENU = "Prefabs/Menu/exitMenu";
    public const string SETTINGS_MENU = SettingsMenu.PATH;

    public static MenuController? instance;

    /// <summary>True until the first menu of this run of the app has started.</summary>
    public static bool firstTime = true;

    /// <summary>When set, no page is locked.</summary>
    public static bool unlockHack;

    /// <summary>The three page objects, in their left-to-right order.</summary>
    public MenuPage[] pages = [];

    public MenuCounter? menuCounter;
    public MenuScroll? menuScroll;
    public GameObject? _exitMenu;

    /// <summary>The screen width and height in pixels when the pages were last laid out.</summary>
    public int width;
    public int height;

    /// <summary>The page shown by the middle one of the three page objects, 1 to 6.</summary>
    public int menuPosLoaded;

    /// <summary>The gem of each world, on the tiles, the padlocks and the counter.</summary>
    public Sprite?[] gemSprites = new Sprite?[NUM_PAGES];

    /// <summary>The backdrop of each world's page.</summary>
    public Sprite?[] backgrounds = new Sprite?[NUM_PAGES];

    /// <summary>The width of one page in world units: what the camera shows across.</summary>
    public float screenWidth;

    public AudioSource? music;

    protected override void Awake()
    {
        Time.timeScale = 1;
        instance = this;
        if (firstTime) Dat.init();
        Dat.onProgressMerged = checkUnlocked;
    }

    protected override void Start()
    {
        if (Dat.soundEnabled) music?.Play();
        readjustSize();
        if (firstTime)
        {
            firstTime = false;
            loadAllSounds();
            MoveSavedDiamonds();
            PreferencesLostDialog.showIfLost();
        }
        else AdsManager.ShowInterstitial();
        screenWidth = visibleWidth();
        menuPosLoaded = Math.Clamp(roundedScroll(), 1, NUM_PAGES - 2);
        for (var i = 0; i < pages.Length; i++) showPage(pages[i], menuPosLoaded + i - 1);
    }

    protected override void Update()
    {
        if (menuScroll is not null && menuPosLoaded != menuScroll.lastMenuPos) updateMenuPos();
        if (Util.clickBackButton()) toggleExitMenu();
        if (Screen.width != width || Screen.height != height) readjustSize();
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        instance = null;
        if (Dat.onProgressMerged == checkUnlocked) Dat.onProgressMerged = null;
    }

    /// <summary>Starts a level: the "game" screen plays <paramref name="level"/> of its world.</summary>
    public void clickGame(int level)
    {
        Util.CURRENT_MAP = level;
        Util.CURRENT_WORLD = (level - 1) / NUM_LVLS_PER_PAGE;
        SceneManager.LoadScene(GameScreen.Name);
    }

    /// <summary>
    /// A level tile was pressed: its level starts, unless its page is locked; then the tile shakes with a soft
    /// knock and the padlock says what opens the page.
    /// </summary>
    public void clickTile(int level)
    {
        var page = pages.FirstOrDefault(p => p.numPage == (level - 1) / NUM_LVLS_PER_PAGE);
        if (page is null || !page.showsLocked())
        {
            clickGame(level);
            return;
        }
        page.menuElements.ElementAtOrDefault((level - 1) % NUM_LVLS_PER_PAGE)?.shake();
        page.showLockReason(true);
        Sounds.playSound(LOCKED_SOUND, LOCKED_VOLUME);
    }

    /// <summary>The knock of a locked tile: the rock's landing, kept soft.</summary>
    public const Sounds.ESound LOCKED_SOUND = Sounds.ESound.rock;
    public const float LOCKED_VOLUME = 0.35f;

    /// <summary>After merged progress raised some best: locks, tiles and the counter again.</summary>
    public void checkUnlocked()
    {
        Debug.Log("Menu Controller checkUnlocked");
        foreach (var page in pages) page.updateWithPos(-1);
        if (menuScroll is not null) updateGems(menuScroll.lastMenuPos);
    }

    /// <summary>The counter shows the diamonds of world <paramref name="menuPos"/> and its gem.</summary>
    public void updateGems(int menuPos) => menuCounter?.show(Dat.getWorldDiamonds(menuPos) + " x", gemSprites.ElementAtOrDefault(menuPos));

    public void settingsButton() => SettingsMenu.loadMenu();

    /// <summary>Sound switched on or off in the settings: the music follows.</summary>
    public void soundEnabled(bool on)
    {
        if (on) music?.Play();
        else music?.Pause();
    }

    /// <summary>Lays the pages out again for the current screen: each loaded page sits at its number × the page width.</summary>
    public void readjustSize()
    {
        width = Screen.width;
        height = Screen.height;
        screenWidth = visibleWidth();
        menuScroll?.updateTabsDistance();
        menuScroll?.placeArrows();
        menuScroll?.placeDots();
        foreach (var page in pages)
        {
            placePage(page);
            page.placeTiles(screenWidth);
        }
    }

    public void loadAllSounds()
    {
        foreach (var sound in Enum.GetValues<Sounds.ESound>()) Sounds.loadSound(sound);
    }

    public void MoveSavedDiamonds() => Dat.MoveSavedDiamonds();

    /// <summary>What the main camera shows across, in world units.</summary>
    public static float visibleWidth()
    {
        var camera = Camera.main;
        return camera is null ? 0 : camera.orthographicSize * Screen.width / Screen.height * 2;
    }

    /// <summary>
    /// Moves the window of loaded pages one page towards the scroll. It stops with the middle page at 1 or 6,
    /// so the first and last pages always show in an edge slot.
    /// </summary>
    private void updateMenuPos()
    {
        var r = roundedScroll();
        if (menuPosLoaded <= NUM_PAGES - 3 && r > menuPosLoaded)
        {
            menuPosLoaded++;
            var first = pages[0];
            pages = [pages[1], pages[2], first];
            showPage(first, menuPosLoaded + 1);
        }
        else if (menuPosLoaded >= 2 && r < menuPosLoaded)
        {
            menuPosLoaded--;
            var last = pages[2];
            pages = [last, pages[0], pages[1]];
            showPage(last, menuPosLoaded - 1);
        }
    }

    private void showPage(MenuPage page, int numPage)
    {
        page.updateWithPos(numPage);
        placePage(page);
    }

    private void placePage(MenuPage page)
    {
        var p = page.transform.localPosition;
        page.transform.localPosition = new Vector3(screenWidth * page.numPage, p.y, p.z);
    }

    /// <summary>The scroll position to the nearest whole page, halves to the even one.</summary>
    private int roundedScroll() => menuScroll?.scrollPosition is { } p ? (int)MathF.Round(p, MidpointRounding.ToEven) : 0;

    private void toggleExitMenu()
    {
        if (!Exists(_exitMenu)) _exitMenu = Instantiate(EXIT_MENU);
        else
        {
            Destroy(_exitMenu);
            _exitMenu = null;
        }
    }
}
