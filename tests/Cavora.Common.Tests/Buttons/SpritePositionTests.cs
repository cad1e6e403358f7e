/*
 * Checks where SpritePosition puts a sprite in the camera's view for five positions. One frame
 * does the work: the object moves in x and y, keeps its z, and the component is no longer alive
 * afterwards.
 */
using Cavora.Engine;
using vantrel.Buttons;

namespace Cavora.Common.Tests.Buttons;

public sealed class SpritePositionTests : ButtonScreen
{
    // The camera is 5 high by 8.889 wide (16:9) each way from the origin; the sprite is 1 x 1.
    [Theory]
    [InlineData(SpritePosition.EPosition.topLeft, -8.189f, 4.4f)]
    [InlineData(SpritePosition.EPosition.downRight, 8.189f, -4.4f)]
    [InlineData(SpritePosition.EPosition.topCenter, 0.2f, 4.4f)]
    [InlineData(SpritePosition.EPosition.middleLeft, -8.189f, 0.1f)]
    [InlineData(SpritePosition.EPosition.center, 0.2f, 0.1f)]
    public void TheSpriteSitsAtItsPlaceInTheView(SpritePosition.EPosition position, float x, float y)
    {
        var go = new GameObject("arrow");
        go.transform.position = new Vector3(3, 3, 2);
        go.AddComponent<SpriteRenderer>().sprite = new Sprite("square", new Texture("square", 16, 16), new Rect(0, 0, 16, 16), new Vector2(0.5f, 0.5f), 16);
        var place = go.AddComponent<SpritePosition>();
        place.position = position;
        // The margin pushes inwards from an edge: topLeft gives x = -8.889 + 0.5 + 0.2 = -8.189
        // and y = 5 - 0.5 - 0.1 = 4.4. On a centred axis it is simply added.
        place.margin = new Vector2(0.2f, 0.1f);

        host.RunFrame();

        Assert.Equal(x, go.transform.position.x, 3);
        Assert.Equal(y, go.transform.position.y, 3);
        Assert.Equal(2, go.transform.position.z);
        Assert.False(place.IsAlive);
    }
}
