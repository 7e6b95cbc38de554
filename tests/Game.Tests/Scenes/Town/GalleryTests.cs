using TomAndLea.Game.Scenes.Town.Gallery;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.HomeKitchenPlay;
using static TomAndLea.Game.Tests.Scenes.Town.GalleryPlay;
using static TomAndLea.Game.Tests.Scenes.Town.TownPlay;

namespace TomAndLea.Game.Tests.Scenes.Town;

/// <summary>The gallery's visit through the player's finger: eighteen panels in order, three covers, the way out.</summary>
[Collection(GameCollection.Name)]
public sealed class GalleryTests
{
    [Fact]
    public void The_visit_opens_eighteen_panels_in_order_and_leaves_for_the_city_with_partie_2()
    {
        using var game = Boot(SceneIndex.ArtGallery, 5);
        game.Frames(2);
        Assert.Equal(SceneIndex.ArtGallery, game.GetInt(GameKeys.SceneNumber));
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        var opened = PlayToTheCity(game);
        Assert.Equal(Enumerable.Range(0, 18).ToArray(), opened.ToArray());
        Assert.Equal(SceneIndex.City, game.Scene);
        Assert.Equal(2, game.GetInt(GameKeys.Partie));
    }
}
