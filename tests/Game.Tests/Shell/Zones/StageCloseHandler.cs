/*
 * Gives the close tests a handler whose reaction is picked by Rule. PanelObject names the panel to
 * the base class, and OnPanelClosed counts the closing, then moves ClosePanelInt, mostly through
 * CloseCounter. Both counters are static and outlive the instance, so a test has to begin from
 * known values.
 */
using TomAndLea.Engine.Core;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Tests.Shell;

/// <summary>A close handler written the way a scene writes its own, with each of the five rules.</summary>
public sealed class StageCloseHandler : DialogueCloseHandler
{
    /// <summary>The rows a "by finished conversation" scene would list: after conversation 0, and after 2.</summary>
    public static readonly IReadOnlyDictionary<int, ConversationStep> Finished = new Dictionary<int, ConversationStep>
    {
        [1] = new(5, ShowArrows: false),
        [3] = new(7, ShowArrows: true),
    };

    public static int ClosePanelInt;

    public static int Closed;

    public SceneObject? DialoguePanel;

    public SceneObject? Arrows;

    public CloseRule Rule;

    protected override SceneObject? PanelObject => DialoguePanel;

    protected override void OnPanelClosed()
    {
        Closed++;
        switch (Rule)
        {
            case CloseRule.Fixed:
                ClosePanelInt = 1;
                break;
            case CloseRule.EvenToOdd:
                ClosePanelInt = CloseCounter.EvenToOdd(ClosePanelInt, 6);
                break;
            case CloseRule.FinishedConversation:
                CloseCounter.FinishedConversation(Finished, ref ClosePanelInt, Arrows);
                break;
            case CloseRule.StageKey:
                // AdvanceStage returns the stage after adding one, and the checks use that: a
                // saved 1 becomes 2, which sets the counter to 4 and hides the arrows, while 3
                // leaves the counter alone and shows them.
                int stage = CloseCounter.AdvanceStage(GameKeys.Partie);
                if (stage == 2)
                    ClosePanelInt = 4;
                Arrows?.SetActive(stage != 2);
                break;
            case CloseRule.OwnSequence:
                ClosePanelInt = CloseCounter.Sequence(ClosePanelInt, new[] { (0, 1), (1, 2) }, 3);
                break;
        }
    }
}
