using TomAndLea.Game.Prefabs;

namespace TomAndLea.Game.Scenes.Forest.ForestRun;

/// <summary>The forest's names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class ForestNames
{
    /// <summary>The conversations' file folder.</summary>
    public const string Conversations = "Forest";

    /// <summary>The player.</summary>
    public const string Monsieur = "Monsieur";

    /// <summary>Monsieur as himself: his walking body.</summary>
    public const string Man = "Man";

    /// <summary>Monsieur as the super hero.</summary>
    public const string SuperMan = SuperHeroNames.SuperMan;

    /// <summary>The great old tree in the clearing.</summary>
    public const string Tree = "Tree";

    /// <summary>The tree's action zone.</summary>
    public const string TreeZone = "TreeCol";

    /// <summary>The hint over the tree.</summary>
    public const string TreeHint = "ActionNotificationTree";

    /// <summary>The invisible wall closing the course until the tree has been used, behind the brambles drawn on it.</summary>
    public const string RightWall = "RightWall";

    /// <summary>The brambles across the path out of the clearing.</summary>
    public const string Brambles = "Brambles";

    /// <summary>The end of the course.</summary>
    public const string EndZone = "EndCol";

    /// <summary>The invitation caught in the bush at the end of the course.</summary>
    public const string Envelope = "Envelope";

    /// <summary>The hero's hand holding up the invitation, shown as the scene ends.</summary>
    public const string Hand = "Hand";

    /// <summary>The on-screen jump button.</summary>
    public const string JumpButton = "JumpBtn";

    /// <summary>The transformation's sparkles.</summary>
    public const string Particles = "ParticlesTransformations";

    /// <summary>The forest's birdsong, heard once the hero is here.</summary>
    public const string BackMusic = "BackMusic";

    /// <summary>The part switches: zones that show what lies ahead and hide what lies behind.</summary>
    public static readonly string[] Switches = { "Active1ObjectPart", "Active2ObjectPart", "Active3ObjectPart" };

    /// <summary>The stretches of the course the switches show and hide: the clearing, then the parts.</summary>
    public const string Vide = "Vide";

    /// <summary>A stretch of the course by number (1 to 5).</summary>
    public static string Part(int n) => "Part" + n;

    /// <summary>The two checkpoints.</summary>
    public const string Pos1 = "Pos1";

    /// <summary>See <see cref="Pos1"/>.</summary>
    public const string Pos2 = "Pos2";

    /// <summary>Tags: ground that gives back the jump, hazards sending back to the first or the second checkpoint.</summary>
    public const string Ground = "Ground";

    /// <summary>The creek's water at the bottom of its gap, with reeds on the near bank.</summary>
    public const string CreekWater = "Creek";

    /// <summary>See <see cref="Ground"/>.</summary>
    public const string Obstacle = "Obstacle";

    /// <summary>See <see cref="Ground"/>.</summary>
    public const string Obstacle1 = "Obstacle1";

    /// <summary>Tags of the monsters' tops, stomped from above.</summary>
    public const string UpColliderPink = "UpColliderPink";

    /// <summary>See <see cref="UpColliderPink"/>.</summary>
    public const string UpColliderBlue = "UpColliderBlue";

    /// <summary>The cubes and the candies they release ("PinkCube2" releases the blue candy).</summary>
    public const string PinkCube1 = "PinkCube1";

    /// <summary>See <see cref="PinkCube1"/>.</summary>
    public const string PinkCube2 = "PinkCube2";

    /// <summary>See <see cref="PinkCube1"/>.</summary>
    public const string PinkCandy = "PinkCandy";

    /// <summary>See <see cref="PinkCube1"/>.</summary>
    public const string BlueCandy = "BlueCandy";

    /// <summary>The two monsters.</summary>
    public const string PinkMonster = "PinkMonster";

    /// <summary>See <see cref="PinkMonster"/>.</summary>
    public const string BlueMonster = "BlueMonster";

    /// <summary>The little souls left by stomped monsters.</summary>
    public const string PinkSoul = "PinkSoul";

    /// <summary>See <see cref="PinkSoul"/>.</summary>
    public const string BlueSoul = "BlueSoul";

    /// <summary>Tears on the hero's face after a fall.</summary>
    public const string Tears = "spriteTears";

    /// <summary>The shadow under the hero.</summary>
    public const string Shadow = "shadow";

    /// <summary>The camera's parent, hidden while a fall is put right.</summary>
    public const string CameraParent = "CameraParent";
}
