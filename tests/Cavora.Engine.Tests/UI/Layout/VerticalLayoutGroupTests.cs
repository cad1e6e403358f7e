/*
 * Builds a 300×200 list of three rows, changes it before the first frame, lets one frame run the
 * layout and compares each visible row's extent as text. Extents are measured downwards from the
 * list's top edge, which lies at window y 400 + 200 = 600.
 */
namespace Cavora.Engine.Tests;

public class VerticalLayoutGroupTests : UITest
{
    [Theory]
    [InlineData(false, "", "a:0-50,b:60-90,c:100-150")]
    [InlineData(false, "hideB", "a:0-50,c:60-110")]
    [InlineData(false, "cFirst", "c:0-50,a:60-110,b:120-150")]
    [InlineData(true, "", "a:0-60,b:70-130,c:140-200")]
    [InlineData(true, "hideB", "a:0-95,c:105-200")]
    public void Rows_stack_from_the_top_in_sibling_order_skipping_hidden_ones(bool expand, string change, string expected)
    {
        var list = Place<RectTransform>(MakeCanvas(), "list", 0, 400, 300, 200);
        var layout = list.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 10;
        // Expanding shares out what the spacing leaves: (200 - 2 * 10) / 3 = 60 for three rows,
        // (200 - 10) / 2 = 95 with one hidden.
        layout.childForceExpandHeight = expand;
        var rows = new[] { ("a", 50f), ("b", 30f), ("c", 50f) }
            .Select(r => Place<RectTransform>(list, r.Item1, 0, 0, 120, r.Item2)).ToArray();
        if (change == "hideB") rows[1].gameObject.SetActive(false);
        if (change == "cFirst") rows[2].transform.SetAsFirstSibling();
        host.RunFrame();

        var text = string.Join(",", list.transform.children.Where(t => t.gameObject.activeSelf).Select(t =>
        {
            var r = RectTransform.Of(t.gameObject).screenRect;
            return $"{t.gameObject.name}:{600 - r.yMax:0.#}-{600 - r.yMin:0.#}";
        }));
        Assert.Equal(expected, text);
        // Rows are made 120 wide, so 300 shows that the group stretched them.
        Assert.All(rows.Where(r => r.gameObject.activeSelf), r => Assert.Equal(300, r.screenRect.width));
    }
}
