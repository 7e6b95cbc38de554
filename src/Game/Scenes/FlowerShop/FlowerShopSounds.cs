using TomAndLea.Engine.Audio;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Scenes.FlowerShop;

/// <summary>The shop's clips and the two sources that play them: one for the emoticons' pop, one for the counter.</summary>
public sealed class FlowerShopSounds
{
    /// <summary>Sounds played on <paramref name="popSource"/> (the emoticons) and <paramref name="shopSource"/> (the rest).</summary>
    public FlowerShopSounds(SoundSource popSource, SoundSource shopSource)
    {
        PopSource = popSource;
        ShopSource = shopSource;
    }

    /// <summary>Plays the emoticons' pop.</summary>
    public SoundSource PopSource { get; }

    /// <summary>Plays the till, the hums and the slots' clicks.</summary>
    public SoundSource ShopSource { get; }

    /// <summary>A price chosen.</summary>
    public AudioClip CashRegisterSound { get; } = AudioClip.Load("sounds/cash_register");

    /// <summary>An emoticon shown.</summary>
    public AudioClip PopAppearSound { get; } = AudioClip.Load("sounds/emote_pop");

    /// <summary>Monsieur sees who comes in third.</summary>
    public AudioClip HuhSound { get; } = AudioClip.Load("sounds/murmur_monsieur_huh");

    /// <summary>The tapping stage is done.</summary>
    public AudioClip HmmSound { get; } = AudioClip.Load("sounds/murmur_monsieur_hmm");

    /// <summary>An empty slot lights up as a flower is lifted.</summary>
    public AudioClip ClickSound { get; } = AudioClip.Load("sounds/slot_light");

    /// <summary>A flower goes into its slot.</summary>
    public AudioClip PlaceSound { get; } = AudioClip.Load("sounds/bouquet_place");

    /// <summary>A plant is watered.</summary>
    public AudioClip WaterSound { get; } = AudioClip.Load("sounds/water_pour");

    /// <summary>A bud opens.</summary>
    public AudioClip BloomSound { get; } = AudioClip.Load("sounds/flower_bloom");

    /// <summary>The shop door's bell, as a customer comes in.</summary>
    public AudioClip DoorBell { get; } = AudioClip.Load("sounds/bell");

    /// <summary>Plays <paramref name="clip"/> once on the counter's source.</summary>
    public void Play(AudioClip clip, float volume = 1f) => ShopSource.PlayOnce(clip, volume);
}
