using Furrow.Engine.Animation;
using Furrow.Engine.Contacts;
using Furrow.Engine.Content;
using Furrow.Engine.Controls;
using Furrow.Engine.Drawing;
using Furrow.Engine.Hosting;
using Furrow.Engine.Routines;

namespace Furrow.Engine;

/// <summary>The running scene. A host boots it, then calls <see cref="Frame"/> sixty times a second.</summary>
public static partial class Stage
{
    public const string SceneFolder = "场景";

    private static Roster? framed;
    private static Roster? stepped;
    private static SceneObject? nextScene;
    private static bool inFrame;

    public static IHost Host { get; private set; } = null!;

    /// <summary>The scene itself, whose children are the top-level objects.</summary>
    public static SceneObject Root { get; private set; } = EmptyScene();

    public static string SceneName => Root.Name;

    /// <summary>Begins afresh with an empty scene.</summary>
    public static void Boot(IHost host, int seed)
    {
        Host = host;
        Callbacks.Reset();
        Replace(EmptyScene());
        (nextScene, inFrame) = (null, false);
        Clock.Reset();
        Dice.Seed(seed);
        Input.Reset();
        framed ??= new Roster(component => ComponentKind.Of(component).WantsFrames);
        stepped ??= new Roster(component => ComponentKind.Of(component).WantsSteps);
    }

    /// <summary>Replaces the scene: at the end of the frame, or at once between frames.</summary>
    /// <exception cref="ContentException">The scene is missing or faulty. The present one goes on.</exception>
    public static void Load(string scene)
    {
        nextScene = Assets.Template($"{SceneFolder}/{scene}");
        if (!inFrame) LoadNextScene();
    }

    public static void Frame()
    {
        inFrame = true;
        Callbacks.StartAll();
        Input.BeginFrame();
        Clock.BeginFrame();
        while (Clock.TakeStep())
        {
            CallEach(stepped!, static component => component.OnStep());
            ContactFinder.Step();
            Scheduler.AfterStep();
        }
        Pointer.Dispatch();
        CallEach(framed!, static component => component.OnFrame());
        Scheduler.AfterFrame();
        foreach (var player in All<ClipPlayer>())
            if (player.Listens) Callbacks.Call(player, static component => ((ClipPlayer)component).Advance());
        Tween.AdvanceAll();
        RemoveDoomed();
        LoadNextScene();
        inFrame = false;
    }

    public static void Draw(IPainter painter) => DrawList.Draw(Root, painter);

    /// <summary>
    /// Paints what the scene holds switched off, as if it were on, for a painter that gets ready what a later frame
    /// may show: a panel that opens, a page that turns.
    /// </summary>
    public static void Foresee(IPainter painter) => DrawList.Draw(Root, painter, hidden: true);

    /// <summary>Paints one object and what it carries, where it stands, without what lies around it.</summary>
    public static void Draw(IPainter painter, SceneObject thing) => DrawList.Draw(thing, painter);

    private static SceneObject EmptyScene() => new("") { OnStage = true };

    private static void CallEach(Roster roster, Action<Component> callback)
    {
        // What is created on the way waits for the next round.
        var members = roster.Members;
        for (int i = 0, count = members.Count; i < count; i++)
            if (members[i].Listens) Callbacks.Call(members[i], callback);
    }

    private static void LoadNextScene()
    {
        // A scene may ask for another as it starts, which must then wait until all of it has started.
        bool wasInFrame = inFrame;
        inFrame = true;
        while (nextScene is { } template)
        {
            nextScene = null;
            Replace(Copier.Copy(template));
            Callbacks.StartAll();
        }
        inFrame = wasInFrame;
    }

    private static void Replace(SceneObject scene)
    {
        Root.Destroy();
        RemoveDoomed();
        Deadlines.Clear();
        Scheduler.Reset();
        Tween.Reset();
        ContactFinder.Reset();
        Pointer.Reset();
        (View.Position, View.Zoom) = (default, 1);
        Root = scene;
        Enter(scene);
    }
}
