/*
 * Lays out the memory card scene and wires its parts together; play itself is run by the scripts
 * it attaches. The dialogue panel comes first because both games need it, then the two games, then
 * the links between their dealers, and last the director, which needs all of them. At run time the
 * director opens the first conversation, and the close handler on the dialogue panel moves a
 * static counter that the director reads every frame to show or hide a game. A game's card set
 * raises an event at the end of its closing clip, which leads to the next conversation.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell.Small;
using static TomAndLea.Game.Scenes.Garden.MemoryCards.MemoryCardsNames;

namespace TomAndLea.Game.Scenes.Garden.MemoryCards;

/// <summary>
/// Scene 8, "GardenMission1": the garden table under the apple tree, Monsieur on its left and Madame on its right.
/// Each game is a board of twelve cards laid on the table in four columns and three rows, with the score at its top.
/// The camera shows exactly the screen, so places are screen points.
/// </summary>
public sealed class MemoryCardsBuilder : ISceneBuilder
{
    /// <summary>Screen centre of a game's board.</summary>
    public static readonly Vector2 BoardCentre = new(960f, 560f);

    /// <summary>The faces of the fruit game, pair 0 to 5.</summary>
    public static readonly IReadOnlyList<string> FruitFaces = new[]
    {
        "garden/card_apple", "garden/card_pear", "garden/card_cherries", "garden/card_strawberry", "garden/card_grapes",
        "garden/card_orange",
    };

    /// <summary>The faces of the vegetable game, pair 0 to 5.</summary>
    public static readonly IReadOnlyList<string> VegetableFaces = new[]
    {
        "garden/card_carrot", "garden/card_tomato", "garden/card_peas", "garden/card_eggplant", "garden/card_corn",
        "garden/card_pumpkin",
    };

    // The lower-left card's centre from the board's centre, in screen units: the grid sits a little low on the
    // board, leaving its top for the score.
    private static readonly Vector2 s_firstCard = new(-1.5f * CardDealer.offsetX * Units.ArtPerWorld, -242f);
    /// <summary>
    /// Offset from the board's centre in screen units, y upwards: with the centre at height 560 the
    /// score stands at 866.
    /// </summary>
    private static readonly Vector2 s_scoreAt = new(0f, 306f);

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        stage.ScreenCamera();
        var sounds = new MemoryCardsSounds();
        var effects = world.Create("MemorySounds").AddComponent(new SoundSource { Volume = 0.8f });
        var effects2 = world.Create("MemorySounds2").AddComponent(new SoundSource { Volume = 0.8f });
        var cardSounds = world.Create("CardSounds").AddComponent(new SoundSource { Volume = 0.7f });

        stage.Picture("GardenTable", "garden/table_view", Vector2.Zero, Layers.Room);
        // Starts hidden; the director switches it on when the first conversation has closed, a
        // second before the fruit game shows.
        var veil = stage.Wash(WhiteFade, "garden/veil", Vector2.Zero, new Vector2(Units.World(1920f), Units.World(1080f)), Layers.Furniture,
            shown: false);
        veil.AddComponent(new AnimController { Graph = Veil.Graph(0.55f) });

        var monsieur = stage.Walker(MemoryCardsNames.Monsieur, CharacterLook.Monsieur, Units.AtScreen(new Vector2(250f, 60f)));
        var madame = stage.Walker(MemoryCardsNames.Madame, CharacterLook.Madame, Units.AtScreen(new Vector2(1680f, 60f)));
        // A half turn about the vertical axis mirrors her body, so she faces the opposite way from
        // Monsieur. Only the body is turned, not the root.
        madame.Body.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);

        var music = stage.Music("music_garden", volume: 0.5f);
        var fade = stage.Fade();
        // The handler sits on the same panel it is given, and its counter is what moves the
        // director from step to step.
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialoguePanelGardenMission1 { DialoguePanel = p }));

        var fruit = Game(stage, FruitsPanel, FruitCards, FruitCard, FruitScore, "garden/cards_board_fruit", FruitFaces, panel.Panel,
            cardSounds, sounds);
        var vegetables = Game(stage, VegetablesPanel, VegetableCards, VegetableCard, VegetableScore, "garden/cards_board_vegetables",
            VegetableFaces, panel.Panel, cardSounds, sounds);
        // This needs a second pass: each dealer is given both card sets, and the vegetable set
        // does not exist while the fruit game is being built.
        foreach (var dealer in new[] { fruit.Dealer, vegetables.Dealer })
        {
            dealer.FruitCards = fruit.Set;
            dealer.VegetableCards = vegetables.Set;
            dealer.HappyEyes = monsieur.EyesHappy;
            dealer.audiosrc = effects;
            dealer.audiosrc2 = effects2;
            dealer.YahooSound = sounds.Yahoo;
            dealer.PopAppearSound = sounds.Pop;
            dealer.MatchSound = sounds.Match;
            dealer.MissSound = sounds.Miss;
        }

        var soundFades = new[] { music.Fade };
        // The director sits on Monsieur, outside the two game panels, since it is the one that
        // switches them on and off.
        monsieur.Root.AddComponent(new MemoryCardsDirector
        {
            Refs = SceneRefs.Checked(new MemoryCardsRefs
            {
                DialoguePanel = panel.Panel,
                FruitsPanel = fruit.Panel,
                VegetablesPanel = vegetables.Panel,
                WhiteFade = veil,
                FadeInOut = fade,
                SoundSceneAnimation = soundFades,
                Music = music.Source,
                Effects = effects,
                Effects2 = effects2,
                SwipePanelSound = sounds.Swipe,
                PopAppearSound = sounds.Pop,
            }),
        });
        // Shares the fade overlay and the music's fade controller with the director's own way out
        // of the scene.
        stage.HomeIcon(fade, soundFades);
    }

    /// <summary>
    /// Panel is what the director shows and hides; Set is its child, which slides, shrinks and
    /// carries the Dealer.
    /// </summary>
    private sealed record CardGame(SceneObject Panel, SceneObject Set, CardDealer Dealer);

    // A game: its panel (shown by the director), the card set on it (the board, the score, the first card) and its dealer.
    private static CardGame Game(Stage stage, string panelName, string setName, string cardName, string scoreName, string board,
        IReadOnlyList<string> faces, SceneObject dialoguePanel, SoundSource cardSounds, MemoryCardsSounds sounds)
    {
        var centre = Units.AtScreen(BoardCentre);
        var panel = stage.Group(panelName, centre);
        // Same centre as the panel, so the set's resting place inside the panel is zero, as its
        // animation graph below expects.
        var set = stage.Group(setName, centre, panel);
        stage.Part(setName + "Board", board, set, Layers.Front);

        var score = stage.World.Create(scoreName, set);
        // A local position within the set, so the score slides in and shrinks away together with
        // the cards.
        score.Transform.LocalPosition = new Vector3(Units.World(s_scoreAt), 0f);
        var label = score.AddComponent(new WorldText
        {
            FontSize = Units.World(52f),
            Color = Palette.Ink,
            Bold = true,
            BoxSize = new Vector2(Units.World(560f), Units.World(80f)),
            SortingLayer = Layers.Front,
            OrderInLayer = 5,
        });

        // Placed by world point, unlike the score. Four columns centred on the board lie at -1.5,
        // -0.5, 0.5 and 1.5 column steps, hence the -1.5 in the offset; its height on screen is
        // 560 - 242 = 318.
        var card = stage.Picture(cardName, faces[0], centre + Units.World(s_firstCard), Layers.Front, set, order: 2);
        var cardArt = ArtIndex.Size(faces[0]);
        // The card finds taps through this collider. It takes the first face's size and
        // ChangeSprite swaps only the picture, so the faces of a game need to share one size.
        card.AddComponent(new Collider2D { Size = Units.World(cardArt), IsTrigger = true });
        card.AddComponent(new AnimController { Graph = MemoryCardsGraphs.CardFace() });
        // Order 3 puts the back over the face at 2 and under the score at 5. As a child of the
        // card it can be switched off alone, once the turn has played.
        var back = stage.Part(CardBack, "garden/card_back", card, Layers.Front, order: 3);
        // Without this controller a tapped card logs a warning and its back vanishes with no
        // turning.
        back.AddComponent(new AnimController { Graph = MemoryCardsGraphs.CardBack() });

        // The images keep the order of the faces list, where a face's index is its pair number.
        var dealer = set.AddComponent(new CardDealer
        {
            images = faces.Select(f => (Sprite?)Stage.Art(f)).ToArray(),
            scoreLabel = label,
        });
        var first = card.AddComponent(new MemoryCard
        {
            controller = dealer,
            Card_Back = back,
            audiosrc = cardSounds,
            ButtonClickedSound = sounds.CardFlip,
        });
        // Card and dealer refer to each other, so this half of the link has to wait until the card
        // exists.
        dealer.originalCard = first;

        // The set slides in from 12 units to the right and comes to rest at local zero. Its
        // closing clip shrinks it to nothing by 0.6 seconds and raises "ActiveGameO" at 0.8.
        set.AddComponent(new AnimController { Graph = MemoryCardsGraphs.CardSet(Vector3.Zero) });
        set.AddComponent(new ActiveGameObject { DialoguePanel = dialoguePanel });
        // Hidden only once everything is attached; the director shows it one second after the
        // conversation before it closes.
        panel.SetActive(false);
        return new CardGame(panel, set, dealer);
    }
}
