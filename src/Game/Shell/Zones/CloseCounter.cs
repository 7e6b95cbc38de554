using TomAndLea.Engine.Core;
using TomAndLea.Engine.Saves;

namespace TomAndLea.Game.Shell.Zones;

/// <summary>
/// The rules by which closing a panel moves a scene's class-wide counter. Counters are passed by reference,
/// so a handler writes <c>CloseCounter.FinishedConversation(Table, ref ClosePanelInt, Arrows)</c>.
/// </summary>
public static class CloseCounter
{
    /// <summary>
    /// Even to odd: an even value up to <paramref name="lastStep"/> becomes the odd value after it; an odd value
    /// (the manager has not acted yet) or one past the last step stays as it is.
    /// </summary>
    public static int EvenToOdd(int counter, int lastStep)
    {
        for (int a = 0; a <= lastStep; a += 2)
        {
            if (counter == a)
                return a + 1;
        }
        return counter;
    }

    /// <summary>
    /// By finished conversation: "indexD" (already the conversation after the one that ended) is looked up in
    /// <paramref name="table"/>; a listed value sets the counter and shows or hides <paramref name="arrows"/>,
    /// an unlisted one only shows <paramref name="arrows"/> again. True when the value was listed.
    /// </summary>
    public static bool FinishedConversation(IReadOnlyDictionary<int, ConversationStep> table, ref int counter, SceneObject? arrows)
    {
        int next = PrefStore.GetInt(GameKeys.IndexD);
        if (table.TryGetValue(next, out var step))
        {
            counter = step.Counter;
            arrows?.SetActive(step.ShowArrows);
            return true;
        }
        arrows?.SetActive(true);
        return false;
    }

    /// <summary>By stage key: adds 1 to the saved key ("Partie" or "PartieMission2") and returns its new value.</summary>
    public static int AdvanceStage(string stageKey)
    {
        int value = PrefStore.GetInt(stageKey) + 1;
        PrefStore.SetInt(stageKey, value);
        return value;
    }

    /// <summary>Own sequence: the value that follows <paramref name="counter"/> in <paramref name="steps"/>, else <paramref name="otherwise"/>.</summary>
    public static int Sequence(int counter, IReadOnlyList<(int From, int To)> steps, int otherwise)
    {
        for (int i = 0; i < steps.Count; i++)
        {
            if (steps[i].From == counter)
                return steps[i].To;
        }
        return otherwise;
    }
}
