/*
 * Builds each template of the catalogue in a world of its own and checks the whole object tree for
 * mistakes that would otherwise show up during play. The root's tag is compared with RootTags,
 * then CheckComponent applies the rules for a component's type and hands it to CheckReferences,
 * which reads its public members by reflection. Findings gather in one list through Check, so a
 * failure names all of a template's problems together. Last, the world is stepped to run the
 * components' hooks.
 */
using System.Numerics;
using System.Reflection;
using NovaRaid.Game.Content;
using NovaRaid.Game.Enemies;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Game.Tests.Support;
using NovaRaid.Game.Util;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;
using NovaRaid.Platform.Rendering;
using PlayerBulletFlight = NovaRaid.Game.Player.PlayerBullet;

namespace NovaRaid.Game.Tests.Content;

public sealed class ContentLintTests
{
    /// <summary>References a template may leave empty: the scene wires them, the behaviour finds them itself, or nothing reads them.</summary>
    private static readonly HashSet<string> LeftToTheScene =
    [
        "PlayerCollision.coinsText",
        "PlayerCollision.coinsTextF",
        "PlayerCollision.levelFailedFinish",
        "PlayerCollision.childPlayer",
        "PlayerCollision.m_Collider",
        "PlayerCollision.laser",
        "PlayerController.target",
        "PlayerBullet.rb",
        "BossCollision.healthSlider",
    ];

    /// <summary>The tag of each template's root; formations and bosses keep theirs on the ships and the hull.</summary>
    private static readonly Dictionary<string, string> RootTags = new()
    {
        [nameof(Templates.Ship)] = GameTags.Player,
        [nameof(Templates.PlayerBullet)] = GameTags.PlayerBullet,
        [nameof(Templates.PlayerRing)] = GameTags.PlayerBullet,
        [nameof(Templates.EnemyBullet)] = GameTags.Enemy,
        [nameof(Templates.EnemyBulletQuick)] = GameTags.Enemy,
        [nameof(Templates.EnemyBulletFast)] = GameTags.Enemy,
        [nameof(Templates.EnemyBulletSwift)] = GameTags.Enemy,
        [nameof(Templates.EnemyBulletHeavy)] = GameTags.Enemy,
        [nameof(Templates.EnemyRing)] = GameTags.Enemy,
        [nameof(Templates.LaserEnemy)] = GameTags.Enemy,
        [nameof(Templates.MeteorSmall)] = GameTags.Enemy,
        [nameof(Templates.MeteorMedium)] = GameTags.Enemy,
        [nameof(Templates.MeteorLarge)] = GameTags.Enemy,
        [nameof(Templates.Sun)] = GameTags.Enemy,
        [nameof(Templates.Coin)] = GameTags.Coin,
        [nameof(Templates.Heart)] = GameTags.Health,
        [nameof(Templates.PowerUp1)] = GameTags.PowerUp1,
        [nameof(Templates.PowerUp2)] = GameTags.PowerUp2,
        [nameof(Templates.PowerUp3)] = GameTags.PowerUp3,
        [nameof(Templates.PowerUp4)] = GameTags.PowerUp4,
        [nameof(Templates.PowerUp5)] = GameTags.PowerUp5,
        [nameof(Templates.Upgrade1)] = GameTags.Upgrade1,
        [nameof(Templates.Enemy1)] = Tags.Untagged,
        [nameof(Templates.Enemy2)] = Tags.Untagged,
        [nameof(Templates.Enemy3)] = Tags.Untagged,
        [nameof(Templates.Enemy4)] = Tags.Untagged,
        [nameof(Templates.Enemy5)] = Tags.Untagged,
        [nameof(Templates.Enemy6)] = Tags.Untagged,
        [nameof(Templates.Enemy7)] = Tags.Untagged,
        [nameof(Templates.Enemy8)] = Tags.Untagged,
        [nameof(Templates.Boss1)] = GameTags.Enemy,
        [nameof(Templates.Boss2)] = GameTags.Enemy,
        [nameof(Templates.Boss3)] = GameTags.Enemy,
        [nameof(Templates.Boss4)] = GameTags.Enemy,
        [nameof(Templates.Boss5)] = GameTags.Enemy,
        [nameof(Templates.Boss6)] = GameTags.Enemy,
        [nameof(Templates.Enemy1Hard)] = Tags.Untagged,
        [nameof(Templates.Enemy2Hard)] = Tags.Untagged,
        [nameof(Templates.Enemy3Hard)] = Tags.Untagged,
        [nameof(Templates.Enemy4Hard)] = Tags.Untagged,
        [nameof(Templates.Enemy5Hard)] = Tags.Untagged,
        [nameof(Templates.Enemy6Hard)] = Tags.Untagged,
        [nameof(Templates.Enemy7Hard)] = Tags.Untagged,
        [nameof(Templates.Enemy8Hard)] = Tags.Untagged,
        [nameof(Templates.Boss1Hard)] = GameTags.Enemy,
        [nameof(Templates.Boss2Hard)] = GameTags.Enemy,
        [nameof(Templates.Boss3Hard)] = GameTags.Enemy,
        [nameof(Templates.Boss4Hard)] = GameTags.Enemy,
        [nameof(Templates.Boss5Hard)] = GameTags.Enemy,
        [nameof(Templates.Boss6Hard)] = GameTags.Enemy,
        [nameof(Templates.Enemy1Elite)] = Tags.Untagged,
        [nameof(Templates.Enemy2Elite)] = Tags.Untagged,
        [nameof(Templates.Enemy3Elite)] = Tags.Untagged,
        [nameof(Templates.Enemy4Elite)] = Tags.Untagged,
        [nameof(Templates.Enemy5Elite)] = Tags.Untagged,
        [nameof(Templates.Enemy6Elite)] = Tags.Untagged,
        [nameof(Templates.Enemy7Elite)] = Tags.Untagged,
        [nameof(Templates.Enemy8Elite)] = Tags.Untagged,
        [nameof(Templates.Boss1Elite)] = GameTags.Enemy,
        [nameof(Templates.Boss2Elite)] = GameTags.Enemy,
        [nameof(Templates.Boss3Elite)] = GameTags.Enemy,
        [nameof(Templates.Boss4Elite)] = GameTags.Enemy,
        [nameof(Templates.Boss5Elite)] = GameTags.Enemy,
        [nameof(Templates.Boss6Elite)] = GameTags.Enemy,
        [nameof(Templates.CoinArc5)] = Tags.Untagged,
        [nameof(Templates.CoinTrail5)] = Tags.Untagged,
        [nameof(Templates.CoinRing10)] = Tags.Untagged,
        [nameof(Templates.CoinDiamond10)] = Tags.Untagged,
        [nameof(Templates.RescueCraft)] = Tags.Untagged,
        [nameof(Templates.Helicopter)] = Tags.Untagged,
        [nameof(Templates.Explosion)] = Tags.Untagged,
        [nameof(Templates.HitSpark)] = Tags.Untagged,
        [nameof(Templates.BigExplosion)] = Tags.Untagged,
        [nameof(Templates.StarField)] = Tags.Untagged,
        [nameof(Templates.KillZones)] = Tags.Untagged,
    };

    /// <summary>
    /// The cases come from reflection over Templates, so a new template is tested without being
    /// added here, but it fails until RootTags has an entry for it.
    /// </summary>
    public static TheoryData<string> TemplateNames => ContentCatalogue.Names();

    [Theory]
    [MemberData(nameof(TemplateNames))]
    public void Every_template_builds_with_known_art_and_sound_complete_references_and_the_tags_contacts_rely_on(string name)
    {
        var world = new TestWorld();
        var root = world.Spawn(ContentCatalogue.Named(name), Vector3.Zero);
        var problems = new List<string>();

        // A missing entry leaves rootTag null, and the next check then passes, so the template is
        // reported once and not also for a wrong tag.
        Check(RootTags.TryGetValue(name, out var rootTag), problems, "has no expected root tag in this test");
        Check(rootTag is null || root.Tag == rootTag, problems, $"root is tagged '{root.Tag}', not '{rootTag}'");
        // Tree includes inactive children, so parts that are switched on later in play are checked
        // too.
        foreach (var o in ContentCatalogue.Tree(root))
        {
            foreach (var c in o.Components) CheckComponent(root, o, c, problems);
        }
        // Asserted before the step, so that the full list is reported and not just the first error
        // a faulty reference causes in a hook.
        Assert.True(problems.Count == 0, $"{name}:\n  " + string.Join("\n  ", problems));

        // Its hooks run cleanly: the host rethrows any hook error.
        world.Step(2);
    }

    /// <summary>
    /// The switch holds the rules for particular types. A component without a case still gets the
    /// reference check after it.
    /// </summary>
    private static void CheckComponent(GameObject root, GameObject o, Component c, List<string> problems)
    {
        var at = $"{o.Name}/{c.GetType().Name}";
        // The first matching case wins, so a case for a derived type has to stand above the case
        // for its base type.
        switch (c)
        {
            case SpriteRenderer sprite:
                Check(SpriteNames.All.Contains(sprite.Sprite), problems, $"{at}: unknown sprite '{sprite.Sprite}'");
                break;
            case MaterialRenderer material:
                // Textures are looked up in the same list of names as sprites.
                Check(SpriteNames.All.Contains(material.Texture), problems, $"{at}: unknown texture '{material.Texture}'");
                break;
            case SpriteAnimation animation:
                // The length is tested as well because All is true for an empty array.
                Check(animation.Frames.Length > 0 && animation.Frames.All(SpriteNames.All.Contains), problems, $"{at}: unknown or no frames");
                break;
            case AudioSource audio:
                Check(SoundNames.All.Contains(audio.Clip), problems, $"{at}: unknown clip '{audio.Clip}'");
                break;
            case KeyframeAnimation track:
                Check(track.Keys.Length > 0, problems, $"{at}: no keys");
                break;
            case Destructible:
                // Level directors wait for the field to clear of this tag, and CompareTag looks at
                // the object that holds the component, not at the root.
                Check(o.CompareTag(GameTags.Enemy), problems, $"{at}: a destructible must be tagged Enemy, not '{o.Tag}'");
                // The collider must sit on the same object; one on a parent or a child does not
                // count.
                Check(o.GetComponent<Collider>() is not null, problems, $"{at}: a destructible needs its own collider");
                break;
            case EnemyBullet:
                CheckShot(o, GameTags.Enemy, at, problems);
                break;
            // The alias stands for the component class PlayerBullet; Templates.PlayerBullet is the
            // template of the same name.
            case PlayerBulletFlight:
                CheckShot(o, GameTags.PlayerBullet, at, problems);
                break;
            case DestroyerOnInvisible:
                Check(o.GetComponent<Renderer>() is not null, problems, $"{at}: without a renderer of its own it is never seen, so never removed");
                break;
        }
        CheckReferences(root, c, at, problems);
    }

    /// <summary>
    /// Shared by enemy and player shots, which differ here just in the tag they must carry. Body
    /// and collider are looked for on the shot's own object.
    /// </summary>
    private static void CheckShot(GameObject o, string tag, string at, List<string> problems)
    {
        Check(o.CompareTag(tag), problems, $"{at}: a shot must be tagged {tag}, not '{o.Tag}'");
        Check(o.GetComponent<Body>() is not null && o.GetComponent<Collider>() is not null, problems, $"{at}: a shot needs a body and a collider");
    }

    /// <summary>Every template, object and component reference the game's behaviours hold is set, and objects are parts of this template.</summary>
    private static void CheckReferences(GameObject root, Component c, string at, List<string> problems)
    {
        var type = c.GetType();
        // Passes over components from other assemblies, such as the platform's renderers and
        // colliders, whose empty references are not judged here.
        if (type.Assembly != typeof(Templates).Assembly && type.Assembly != typeof(PlayerCollision).Assembly) return;
        foreach (var (member, memberType, value) in Members(c))
        {
            // The key uses the component's runtime type, not the class that declares the member. A
            // field of PlayerCollision is excused as "PlayerCollision.laser", but the same field
            // on a subclass would need an entry under the subclass's name.
            if (!IsReference(memberType) || LeftToTheScene.Contains($"{type.Name}.{member}")) continue;
            // A null array does not match this pattern and goes to CheckValue, which reports it as
            // not set. An empty array is reported here, and elements are checked one by one, so a
            // single null among them is found.
            if (value is Array array)
            {
                Check(array.Length > 0, problems, $"{at}.{member} is empty");
                foreach (var element in array) CheckValue(root, element, $"{at}.{member}[]", problems);
            }
            else CheckValue(root, value, $"{at}.{member}", problems);
        }
    }

    private static void CheckValue(GameObject root, object? value, string at, List<string> problems)
    {
        Check(value is not null, problems, $"{at} is not set");
        // Object references must lie inside the spawned tree, since one pointing elsewhere would
        // tie each copy to a foreign object. Templates and components are checked for null alone.
        // A null value fails the pattern, so it is reported once.
        if (value is GameObject part) Check(ContentCatalogue.Tree(root).Contains(part), problems, $"{at} points outside the template");
    }

    /// <summary>
    /// Yields the public instance fields and the publicly settable properties of a component, with
    /// their present values. These are the members a template can fill in; read-only properties are
    /// left out because a template could not set them.
    /// </summary>
    private static IEnumerable<(string Name, Type Type, object? Value)> Members(Component c)
    {
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        // Climbs from the runtime type to just below Component. DeclaredOnly limits each round to
        // the members that class declares itself, so an inherited field is not yielded again for
        // each subclass.
        for (var t = c.GetType(); t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(flags)) yield return (f.Name, f.FieldType, f.GetValue(c));
            foreach (var p in t.GetProperties(flags))
            {
                // Indexers are skipped because GetValue cannot read them without an index.
                if (p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0) yield return (p.Name, p.PropertyType, p.GetValue(c));
            }
        }
    }

    private static bool IsReference(Type type)
    {
        // Unwraps one array level, so Template[] counts as a reference just as Template does.
        // Other collections, such as a List<Template>, do not count.
        var element = type.IsArray ? type.GetElementType()! : type;
        return element == typeof(Template) || element == typeof(GameObject) || typeof(Component).IsAssignableFrom(element);
    }

    /// <summary>
    /// Records the problem instead of throwing, so the checks after it still run. The message is
    /// built by the caller even when the check passes, so the expressions in it must be valid in
    /// both cases.
    /// </summary>
    private static void Check(bool ok, List<string> problems, string problem)
    {
        if (!ok) problems.Add(problem);
    }
}
