using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Village;

/// <summary>The village street's names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class VillageNames
{
    /// <summary>The conversations' file folder.</summary>
    public const string Conversations = "Village";

    /// <summary>The player.</summary>
    public const string Monsieur = "Monsieur";

    /// <summary>The zone in front of the post box.</summary>
    public const string PostalZone = "PostalCol";

    /// <summary>The zone at the couple's front door.</summary>
    public const string ManHouseZone = "WallManHouseCol";

    /// <summary>The zone at the flower shop's door.</summary>
    public const string FlowersZone = "WallFlowersCol";

    /// <summary>The zone at the sweet shop's door.</summary>
    public const string CandyZone = "WallCandyCol";

    /// <summary>The zone at the seedling wagon.</summary>
    public const string WagonZone = "WagonCol";

    /// <summary>The zone at the café's terrace.</summary>
    public const string CoffeeZone = "WallCoffeeCol";

    /// <summary>The zone at the village map on its post.</summary>
    public const string PlaqueZone = "GuidePlaqueCol";

    /// <summary>The zone along Lemon's fence.</summary>
    public const string DogSpaceZone = "DogSpaceCol";

    /// <summary>The garden gate on the left.</summary>
    public const string GardenExit = ActionZone.ExitZoneName;

    /// <summary>The path into the cave on the right.</summary>
    public const string CaveExit = "TransporterCave";

    /// <summary>Where the flying envelope is caught up the first time.</summary>
    public const string EnvelopePos1 = "EnvelopePos1";

    /// <summary>Where the flying envelope is caught up the second time.</summary>
    public const string EnvelopePos2 = "EnvelopePos2";

    /// <summary>The marks over the places to act on, one per zone.</summary>
    public const string PostalMark = "ActionNotificationPostal";

    /// <summary>See <see cref="PostalMark"/>.</summary>
    public const string ManHouseMark = "ActionNotificationManHouse";

    /// <summary>See <see cref="PostalMark"/>.</summary>
    public const string FlowersMark = "ActionNotificationFlowers";

    /// <summary>See <see cref="PostalMark"/>.</summary>
    public const string CandyMark = "ActionNotificationCandy";

    /// <summary>See <see cref="PostalMark"/>.</summary>
    public const string WagonMark = "ActionNotificationWagon";

    /// <summary>See <see cref="PostalMark"/>.</summary>
    public const string CoffeeMark = "ActionNotificationCoffee";

    /// <summary>See <see cref="PostalMark"/>.</summary>
    public const string PlaqueMark = "ActionNotificationPlaque";

    /// <summary>The post box (its birds come on "Do").</summary>
    public const string PostBox = "Postal";

    /// <summary>The sparkles around the post box on the invitation visit.</summary>
    public const string PostBoxSparkles = "ParticlePostal";

    /// <summary>The birds' song at the post box.</summary>
    public const string PostBoxBirds = "PostalBirdsSound";

    /// <summary>Lemon, the dog.</summary>
    public const string Lemon = "Lemon";

    /// <summary>The flower shop's door.</summary>
    public const string FlowerShopDoor = "FlowerShopDoor";

    /// <summary>The envelope that the wind carries off.</summary>
    public const string Envelope = "Envelope";

    /// <summary>The envelope in Monsieur's hand.</summary>
    public const string EnvelopeHand = "EnvelopeHand";

    /// <summary>The full-screen invitation.</summary>
    public const string Invitation = "BigScreenInvitation";

    /// <summary>The invitation's next button.</summary>
    public const string InvitationNext = "InvitationNextBtn";

    /// <summary>The open envelope drawn beside the invitation card.</summary>
    public const string EnvelopeBig = "EnvelopeBigParent";

    /// <summary>The corner badge that keeps the envelope in sight while it is chased.</summary>
    public const string EnvelopeBadge = "EnvelopeBig2Parent";

    /// <summary>The gust of wind across the screen.</summary>
    public const string Wind = "WindObject";

    /// <summary>The garden gate swung open, seen once the way to the garden is open.</summary>
    public const string GardenGateOpen = "GardenGateOpen";

    /// <summary>The planks across the cave's mouth, there until the wind has blown the envelope in.</summary>
    public const string CaveBarrier = "CaveBarrier";

    /// <summary>One of the two birds about the post box on the invitation visit.</summary>
    public const string PostBoxBird = "BirdA";
}
