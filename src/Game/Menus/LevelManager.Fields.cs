/*
 * Holds the state of the level-select screen and maps a level number to the scene objects that
 * show its progress. OnStart reads the last level's name into n, and PlaceMarkers uses Marker to
 * darken the markers up to that level and light the next. OnStart then walks the levels, reads
 * each press value into pressed and has ShowMarks apply it to the array from Marks. Markers and
 * mark sets are applied only during that start, so they must be assigned before it runs. Starting
 * a level load uses loadingPanel and loadScene instead.
 */
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Services.Ads;

namespace NovaRaid.Game.Menus;

// The screen's fields, with the hundred level markers and mark sets the scene fills in, and their indexed accessors.
public sealed partial class LevelManager
{
    /// <summary>
    /// Null until OnCreate makes the first request. RequestInterstitial overwrites it with the
    /// result of each request, so the one made in OnStart replaces the one from OnCreate. ShowAd
    /// passes in whatever is held, null included, and stores what InterstitialPlacement.Show
    /// returns for the next call.
    /// </summary>
    private IInterstitialAd? interstitial;

    /// <summary>Set when a level load starts.</summary>
    public bool loadScene;

    /// <summary>
    /// LoadScene turns this on before it starts the load routine, so the panel is already up when
    /// the asynchronous load begins. Without a panel the load still runs, because the call is
    /// skipped on null. Nothing in this class turns it off again.
    /// </summary>
    public GameObject? loadingPanel;
    /// <summary>
    /// PlaceMarkers can darken this marker but never light it: it lights only the marker after the
    /// last level, and with no last level (0) it returns before touching any. Whether it shows for
    /// a new player is therefore decided by the scene. Like the other markers it may be null, in
    /// which case it is skipped.
    /// </summary>
    public GameObject? l1;
    /// <summary>
    /// The lowest marker the code can light: with last = 1, l1 goes dark and this one lights.
    /// </summary>
    public GameObject? l2;
    public GameObject? l3;
    /// <summary>
    /// With last = 3, the loop darkens l1, l2 and l3, then Marker(4) lights this one. Markers l5 to
    /// l100 are not touched and keep the state the scene gave them, so a marker left active there
    /// would show beside this one.
    /// </summary>
    public GameObject? l4;
    public GameObject? l5;
    public GameObject? l6;
    public GameObject? l7;
    public GameObject? l8;
    public GameObject? l9;
    public GameObject? l10;
    public GameObject? l11;
    public GameObject? l12;
    public GameObject? l13;
    public GameObject? l14;
    public GameObject? l15;
    public GameObject? l16;
    public GameObject? l17;
    public GameObject? l18;
    public GameObject? l19;
    public GameObject? l20;
    public GameObject? l21;
    public GameObject? l22;
    public GameObject? l23;
    public GameObject? l24;
    public GameObject? l25;
    public GameObject? l26;
    public GameObject? l27;
    public GameObject? l28;
    public GameObject? l29;
    public GameObject? l30;
    public GameObject? l31;
    public GameObject? l32;
    public GameObject? l33;
    public GameObject? l34;
    public GameObject? l35;
    public GameObject? l36;
    public GameObject? l37;
    public GameObject? l38;
    public GameObject? l39;
    public GameObject? l40;
    public GameObject? l41;
    public GameObject? l42;
    public GameObject? l43;
    public GameObject? l44;
    public GameObject? l45;
    public GameObject? l46;
    public GameObject? l47;
    public GameObject? l48;
    public GameObject? l49;
    public GameObject? l50;
    public GameObject? l51;
    public GameObject? l52;
    public GameObject? l53;
    public GameObject? l54;
    public GameObject? l55;
    public GameObject? l56;
    public GameObject? l57;
    public GameObject? l58;
    public GameObject? l59;
    public GameObject? l60;
    public GameObject? l61;
    public GameObject? l62;
    public GameObject? l63;
    public GameObject? l64;
    public GameObject? l65;
    public GameObject? l66;
    public GameObject? l67;
    public GameObject? l68;
    public GameObject? l69;
    public GameObject? l70;
    public GameObject? l71;
    public GameObject? l72;
    public GameObject? l73;
    public GameObject? l74;
    public GameObject? l75;
    public GameObject? l76;
    public GameObject? l77;
    public GameObject? l78;
    public GameObject? l79;
    public GameObject? l80;
    public GameObject? l81;
    public GameObject? l82;
    public GameObject? l83;
    public GameObject? l84;
    public GameObject? l85;
    public GameObject? l86;
    public GameObject? l87;
    public GameObject? l88;
    public GameObject? l89;
    public GameObject? l90;
    public GameObject? l91;
    public GameObject? l92;
    public GameObject? l93;
    public GameObject? l94;
    public GameObject? l95;
    public GameObject? l96;
    public GameObject? l97;
    public GameObject? l98;
    public GameObject? l99;
    /// <summary>
    /// The last marker, lit when the last level is 99 and darkened when it is 100. There is no
    /// marker to light after it: Marker(101) would give null.
    /// </summary>
    public GameObject? l100;
    /// <summary>
    /// Position in the array matters, because ShowMarks applies column i of the press value's row
    /// to element i. Press value 2 turns element 0 off and elements 1 and 2 on; press value 0 turns
    /// all three off. A shorter array, such as the empty default, is handled as far as it goes,
    /// elements past the third are left alone, and null elements are skipped. The array itself must
    /// not be null, since its Length is read.
    /// </summary>
    public GameObject?[] S1 = [];
    public GameObject?[] S2 = [];
    /// <summary>
    /// After this set is updated, OnStart logs the level's press value with the prefix "ppp",
    /// because 3 is TracedLevel.
    /// </summary>
    public GameObject?[] S3 = [];
    public GameObject?[] S4 = [];
    public GameObject?[] S5 = [];
    public GameObject?[] S6 = [];
    public GameObject?[] S7 = [];
    public GameObject?[] S8 = [];
    public GameObject?[] S9 = [];
    public GameObject?[] S10 = [];
    public GameObject?[] S11 = [];
    public GameObject?[] S12 = [];
    public GameObject?[] S13 = [];
    public GameObject?[] S14 = [];
    public GameObject?[] S15 = [];
    public GameObject?[] S16 = [];
    public GameObject?[] S17 = [];
    public GameObject?[] S18 = [];
    public GameObject?[] S19 = [];
    public GameObject?[] S20 = [];
    public GameObject?[] S21 = [];
    public GameObject?[] S22 = [];
    public GameObject?[] S23 = [];
    public GameObject?[] S24 = [];
    public GameObject?[] S25 = [];
    public GameObject?[] S26 = [];
    public GameObject?[] S27 = [];
    public GameObject?[] S28 = [];
    public GameObject?[] S29 = [];
    public GameObject?[] S30 = [];
    public GameObject?[] S31 = [];
    public GameObject?[] S32 = [];
    public GameObject?[] S33 = [];
    public GameObject?[] S34 = [];
    public GameObject?[] S35 = [];
    public GameObject?[] S36 = [];
    public GameObject?[] S37 = [];
    public GameObject?[] S38 = [];
    public GameObject?[] S39 = [];
    public GameObject?[] S40 = [];
    public GameObject?[] S41 = [];
    public GameObject?[] S42 = [];
    public GameObject?[] S43 = [];
    public GameObject?[] S44 = [];
    public GameObject?[] S45 = [];
    public GameObject?[] S46 = [];
    public GameObject?[] S47 = [];
    public GameObject?[] S48 = [];
    public GameObject?[] S49 = [];
    public GameObject?[] S50 = [];
    public GameObject?[] S51 = [];
    public GameObject?[] S52 = [];
    public GameObject?[] S53 = [];
    public GameObject?[] S54 = [];
    public GameObject?[] S55 = [];
    public GameObject?[] S56 = [];
    public GameObject?[] S57 = [];
    public GameObject?[] S58 = [];
    public GameObject?[] S59 = [];
    public GameObject?[] S60 = [];
    public GameObject?[] S61 = [];
    public GameObject?[] S62 = [];
    public GameObject?[] S63 = [];
    public GameObject?[] S64 = [];
    public GameObject?[] S65 = [];
    public GameObject?[] S66 = [];
    public GameObject?[] S67 = [];
    public GameObject?[] S68 = [];
    public GameObject?[] S69 = [];
    public GameObject?[] S70 = [];
    public GameObject?[] S71 = [];
    public GameObject?[] S72 = [];
    public GameObject?[] S73 = [];
    public GameObject?[] S74 = [];
    public GameObject?[] S75 = [];
    public GameObject?[] S76 = [];
    public GameObject?[] S77 = [];
    public GameObject?[] S78 = [];
    public GameObject?[] S79 = [];
    public GameObject?[] S80 = [];
    public GameObject?[] S81 = [];
    public GameObject?[] S82 = [];
    public GameObject?[] S83 = [];
    public GameObject?[] S84 = [];
    public GameObject?[] S85 = [];
    public GameObject?[] S86 = [];
    public GameObject?[] S87 = [];
    public GameObject?[] S88 = [];
    public GameObject?[] S89 = [];
    public GameObject?[] S90 = [];
    public GameObject?[] S91 = [];
    public GameObject?[] S92 = [];
    public GameObject?[] S93 = [];
    public GameObject?[] S94 = [];
    public GameObject?[] S95 = [];
    public GameObject?[] S96 = [];
    public GameObject?[] S97 = [];
    public GameObject?[] S98 = [];
    public GameObject?[] S99 = [];
    /// <summary>
    /// OnStart loops up to LevelNames.Count, not to a number fixed here. If that count went past
    /// 100, Marks would return an empty array for the extra levels and ShowMarks would change
    /// nothing for them.
    /// </summary>
    public GameObject?[] S100 = [];
    /// <summary>
    /// Working value of the loop in OnStart, overwritten for each level it handles, so afterwards
    /// it holds the press value of the last one handled and not a total. ShowMarks gets it as an
    /// argument and does not read the field.
    /// </summary>
    private int pressed;
    /// <summary>
    /// The stored name of the last level, read in OnStart and turned into a number by
    /// LevelNames.NumberOf; a result of 0 leaves the markers unchanged. In LoadScene and
    /// LoadNewScene a parameter of the same name hides this field, and there n is an integer build
    /// index.
    /// </summary>
    private string n = string.Empty;

    // Always true: every level shows its marks, not only the last level won.
    private bool yes = true;

    /// <summary>The marker of level k (1 to 100); null for any other k.</summary>
    private GameObject? Marker(int k) => k switch
    {
        1 => l1,
        2 => l2,
        3 => l3,
        4 => l4,
        5 => l5,
        6 => l6,
        7 => l7,
        8 => l8,
        9 => l9,
        10 => l10,
        11 => l11,
        12 => l12,
        13 => l13,
        14 => l14,
        15 => l15,
        16 => l16,
        17 => l17,
        18 => l18,
        19 => l19,
        20 => l20,
        21 => l21,
        22 => l22,
        23 => l23,
        24 => l24,
        25 => l25,
        26 => l26,
        27 => l27,
        28 => l28,
        29 => l29,
        30 => l30,
        31 => l31,
        32 => l32,
        33 => l33,
        34 => l34,
        35 => l35,
        36 => l36,
        37 => l37,
        38 => l38,
        39 => l39,
        40 => l40,
        41 => l41,
        42 => l42,
        43 => l43,
        44 => l44,
        45 => l45,
        46 => l46,
        47 => l47,
        48 => l48,
        49 => l49,
        50 => l50,
        51 => l51,
        52 => l52,
        53 => l53,
        54 => l54,
        55 => l55,
        56 => l56,
        57 => l57,
        58 => l58,
        59 => l59,
        60 => l60,
        61 => l61,
        62 => l62,
        63 => l63,
        64 => l64,
        65 => l65,
        66 => l66,
        67 => l67,
        68 => l68,
        69 => l69,
        70 => l70,
        71 => l71,
        72 => l72,
        73 => l73,
        74 => l74,
        75 => l75,
        76 => l76,
        77 => l77,
        78 => l78,
        79 => l79,
        80 => l80,
        81 => l81,
        82 => l82,
        83 => l83,
        84 => l84,
        85 => l85,
        86 => l86,
        87 => l87,
        88 => l88,
        89 => l89,
        90 => l90,
        91 => l91,
        92 => l92,
        93 => l93,
        94 => l94,
        95 => l95,
        96 => l96,
        97 => l97,
        98 => l98,
        99 => l99,
        100 => l100,
        _ => null,
    };

    /// <summary>The three marks of level k (1 to 100); empty for any other k.</summary>
    private GameObject?[] Marks(int k) => k switch
    {
        1 => S1,
        2 => S2,
        3 => S3,
        4 => S4,
        5 => S5,
        6 => S6,
        7 => S7,
        8 => S8,
        9 => S9,
        10 => S10,
        11 => S11,
        12 => S12,
        13 => S13,
        14 => S14,
        15 => S15,
        16 => S16,
        17 => S17,
        18 => S18,
        19 => S19,
        20 => S20,
        21 => S21,
        22 => S22,
        23 => S23,
        24 => S24,
        25 => S25,
        26 => S26,
        27 => S27,
        28 => S28,
        29 => S29,
        30 => S30,
        31 => S31,
        32 => S32,
        33 => S33,
        34 => S34,
        35 => S35,
        36 => S36,
        37 => S37,
        38 => S38,
        39 => S39,
        40 => S40,
        41 => S41,
        42 => S42,
        43 => S43,
        44 => S44,
        45 => S45,
        46 => S46,
        47 => S47,
        48 => S48,
        49 => S49,
        50 => S50,
        51 => S51,
        52 => S52,
        53 => S53,
        54 => S54,
        55 => S55,
        56 => S56,
        57 => S57,
        58 => S58,
        59 => S59,
        60 => S60,
        61 => S61,
        62 => S62,
        63 => S63,
        64 => S64,
        65 => S65,
        66 => S66,
        67 => S67,
        68 => S68,
        69 => S69,
        70 => S70,
        71 => S71,
        72 => S72,
        73 => S73,
        74 => S74,
        75 => S75,
        76 => S76,
        77 => S77,
        78 => S78,
        79 => S79,
        80 => S80,
        81 => S81,
        82 => S82,
        83 => S83,
        84 => S84,
        85 => S85,
        86 => S86,
        87 => S87,
        88 => S88,
        89 => S89,
        90 => S90,
        91 => S91,
        92 => S92,
        93 => S93,
        94 => S94,
        95 => S95,
        96 => S96,
        97 => S97,
        98 => S98,
        99 => S99,
        100 => S100,
        _ => [],
    };
}
