using System.Numerics;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell.Dialogue;
using TomAndLea.Game.Shell.Small;

namespace TomAndLea.Game.Tests.Shell;

/// <summary>
/// A small scene around the shared dialogue panel, built as a scene builder would: the panel with a close
/// handler, a stand-in for the walking arrows, a button that opens the panel at once ("TalkBtn"), one that
/// opens it a second later ("LaterBtn"), and one that only counts taps ("PokeBtn", behind where the panel
/// sits) to see what the panel lets through.
/// </summary>
public sealed class PanelScene
{
    private readonly CloseRule _rule;
    private readonly IReadOnlyList<CardDialogue>? _dialogues;

    public PanelScene(CloseRule rule = CloseRule.Fixed, IReadOnlyList<CardDialogue>? dialogues = null)
    {
        _rule = rule;
        _dialogues = dialogues;
    }

    public DialoguePanelParts Parts { get; private set; } = null!;

    public int Pokes { get; private set; }

    /// <summary>The stage for this scene, with "NumBtn" and "indexD" saved as given.</summary>
    public ShellStage Stage(int numBtn = 2, int indexD = 0, Action<Engine.Saves.MemoryPrefStore>? more = null)
    {
        StageCloseHandler.ClosePanelInt = 0;
        StageCloseHandler.Closed = 0;
        return new ShellStage(Build, store =>
        {
            store.SetInt(Game.Shell.GameKeys.NumBtn, numBtn);
            store.SetInt(Game.Shell.GameKeys.IndexD, indexD);
            more?.Invoke(store);
        });
    }

    private void Build(World world)
    {
        var arrows = UiKit.Canvas(world, "Arrows", sortOrder: 100);
        var ui = UiKit.Canvas(world, "StageUi", sortOrder: 50);
        var dialogues = _dialogues ?? Samples.Library().ForScene("TestScene");
        Parts = DialoguePanel.Create(world, dialogues,
            panel => panel.AddComponent(new StageCloseHandler { DialoguePanel = panel, Arrows = arrows, Rule = _rule }));

        var talk = UiKit.Button(ui, "TalkBtn", "ui/button_round", new Vector2(700, 760), new Vector2(150, 150), () => { });
        var opener = talk.AddComponent(new ActiveGameObject { DialoguePanel = Parts.Panel });
        Rebind(talk, opener.ActiveGameO);

        var later = UiKit.Button(ui, "LaterBtn", "ui/button_round", new Vector2(1200, 760), new Vector2(150, 150), () => { });
        var display = later.AddComponent(new DisplayPanel { DialoguePanel = Parts.Panel });
        Rebind(later, display.DisplayDialogue);

        UiKit.Button(ui, "PokeBtn", "ui/button_round", new Vector2(960, 600), new Vector2(150, 150), () => Pokes++);
    }

    private static void Rebind(Engine.Core.SceneObject button, Action action)
    {
        var b = button.GetComponent<UiButton>()!;
        b.RemoveAllListeners();
        b.AddListener(action);
    }
}
