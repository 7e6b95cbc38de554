using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Scenes.Garden.MemoryCards;

/// <summary>
/// One memory game: deals its twelve cards in four columns and three rows when the game first shows, takes the
/// cards the player turns two at a time, keeps a matched pair face up and turns a wrong pair back after half a
/// second, counts the pairs, and closes the game once all six are found.
/// </summary>
public sealed class CardDealer : SceneScript, IContentReferences
{
    public const int gridRows = 3;
    public const int gridCols = 4;
    public const float offsetX = 1.81f;
    public const float offsetY = 1.78f;

    /// <summary>Pairs in a game.</summary>
    public const int PairCount = 6;

    /// <summary>Seconds a wrong pair stays face up.</summary>
    public const float MissSeconds = 0.5f;

    /// <summary>Seconds from the last pair to the game closing.</summary>
    public const float CloseDelay = 1f;

    /// <summary>Flag of a card set's controller that closes it.</summary>
    public const string CloseFlag = "Close";

    /// <summary>Key of the word before the score.</summary>
    public const string ScoreKey = "memory_score";

    /// <summary>The word before the score when the text table has none.</summary>
    public const string ScoreWord = "Score: ";

    private static readonly int[] s_pairIds = { 0, 0, 1, 1, 2, 2, 3, 3, 4, 4, 5, 5 };

    /// <summary>True once the game's end has started.</summary>
    public bool ScoreBool;

    /// <summary>The game's first card, at the grid's lower-left corner; the others are copies of it.</summary>
    public MemoryCard? originalCard;

    /// <summary>Entry k is the face of the pair with id k.</summary>
    public Sprite?[] images = Array.Empty<Sprite?>();

    /// <summary>The fruit card set ("Close").</summary>
    public SceneObject? FruitCards;

    /// <summary>The vegetable card set ("Close").</summary>
    public SceneObject? VegetableCards;

    /// <summary>Monsieur's happy eyes, shown when the fruit is all found.</summary>
    public SceneObject? HappyEyes;

    /// <summary>Plays the cheer.</summary>
    public SoundSource? audiosrc;

    /// <summary>Plays the pop and the pair's chime.</summary>
    public SoundSource? audiosrc2;

    /// <summary>The cheer at the end of a game.</summary>
    public AudioClip? YahooSound;

    /// <summary>The pop at the end of a game.</summary>
    public AudioClip? PopAppearSound;

    /// <summary>A pair found.</summary>
    public AudioClip? MatchSound;

    /// <summary>A wrong pair turning back.</summary>
    public AudioClip? MissSound;

    /// <summary>Shows "Score: " and the pairs found.</summary>
    public WorldText? scoreLabel;

    private MemoryCard? _firstRevealed;
    private MemoryCard? _secondRevealed;
    private int _score;

    /// <summary>True while no second card is turned in the current try.</summary>
    public bool canReveal => _secondRevealed is null;

    /// <summary>The twelve pair ids shuffled: each index from the first on swaps with one drawn from it to the last.</summary>
    public static int[] Shuffle(IRandomSource random)
    {
        var ids = (int[])s_pairIds.Clone();
        for (int i = 0; i < ids.Length; i++)
        {
            // The source is the platform's: keep a stray draw inside the range it was asked for.
            int j = Math.Clamp(random.Range(i, ids.Length), i, ids.Length - 1);
            (ids[i], ids[j]) = (ids[j], ids[i]);
        }
        return ids;
    }

    /// <inheritdoc />
    protected override void OnStart()
    {
        ShowScore();
        Deal();
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        if (_score >= PairCount && !ScoreBool)
        {
            ScoreBool = true;
            StartSequence(Closing(), "Closing");
        }
    }

    /// <summary>A card was turned: the first of a try waits for a second, the second is checked against it.</summary>
    public void CardRevealed(MemoryCard card)
    {
        if (card == _firstRevealed || _secondRevealed is not null)
            return;
        if (_firstRevealed is null)
        {
            _firstRevealed = card;
            return;
        }
        _secondRevealed = card;
        StartSequence(CheckMatch(), "CheckMatch");
    }

    private void Deal()
    {
        if (originalCard is null)
        {
            Log.Error($"The memory game '{SceneObject.Name}' has no card to deal.");
            return;
        }
        var ids = Shuffle(Services.Random);
        var start = originalCard.Transform.Position;
        string name = originalCard.SceneObject.Name;
        for (int c = 0; c < gridCols; c++)
        {
            for (int r = 0; r < gridRows; r++)
            {
                var card = c == 0 && r == 0
                    ? originalCard
                    : World.Clone(originalCard.SceneObject, SceneObject).GetComponent<MemoryCard>()!;
                int id = ids[c + gridCols * r];
                if (id < images.Length)
                    card.ChangeSprite(id, images[id]);
                else
                    Log.Error($"The memory game '{SceneObject.Name}' has no face for pair {id}.");
                card.Transform.Position = start + new Vector3(c * offsetX, r * offsetY, 0f);
                // Named by where it lies, as a player sees it: column then row from the lower left.
                card.SceneObject.Name = MemoryCardsNames.Slot(name, c, r);
            }
        }
    }

    private IEnumerator<Wait> CheckMatch()
    {
        if (_firstRevealed!.id == _secondRevealed!.id)
        {
            _score += 1;
            ShowScore();
            audiosrc2.PlayOnce(MatchSound, 0.7f);
            _firstRevealed = null;
            _secondRevealed = null;
            yield break;
        }
        yield return Wait.ForSeconds(MissSeconds);
        audiosrc2.PlayOnce(MissSound, 0.5f);
        _firstRevealed.Unreveal();
        _secondRevealed.Unreveal();
        _firstRevealed = null;
        _secondRevealed = null;
    }

    private IEnumerator<Wait> Closing()
    {
        yield return Wait.ForSeconds(CloseDelay);
        if (FruitCards is { ActiveInHierarchy: true } fruit)
        {
            fruit.GetComponent<AnimController>()?.SetBool(CloseFlag, true);
            audiosrc.PlayOnce(YahooSound);
            audiosrc2.PlayOnce(PopAppearSound);
            HappyEyes?.SetActive(true);
        }
        if (VegetableCards is { ActiveInHierarchy: true } vegetables)
        {
            vegetables.GetComponent<AnimController>()?.SetBool(CloseFlag, true);
            audiosrc.PlayOnce(YahooSound);
            audiosrc2.PlayOnce(PopAppearSound);
        }
    }

    private void ShowScore()
    {
        if (scoreLabel is null)
            return;
        string word = LocalizationService.ObtainService()?.TextOf(ScoreKey) ?? ScoreWord;
        if (LocalizedLabel.IsMarker(word, ScoreKey))
            word = ScoreWord;
        scoreLabel.Text = word + _score.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <inheritdoc />
    public IEnumerable<string> ContentFiles() =>
        AudioClip.FilesOf(YahooSound, PopAppearSound, MatchSound, MissSound).Concat(images.OfType<Sprite>().Select(s => s.ContentPath));
}
