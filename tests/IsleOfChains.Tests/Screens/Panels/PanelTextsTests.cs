/*
 * Reflects over the public instance fields of CLPanels, so a newly added text is checked for a RUS
 * and an ENG wording without a change here.
 */
using System.Reflection;
using IsleOfChains.Text;

namespace IsleOfChains.Tests.Screens.Panels;

public sealed class PanelTextsTests
{
    [Fact]
    public void Every_text_of_the_panels_has_both_languages()
    {
        var words = typeof(CLPanels).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => (f.Name, Word: (CLWord)f.GetValue(CLPanels.Texts)!)).ToList();

        // Assert.All passes on an empty list, so this floor catches a reflection query that finds
        // no fields.
        Assert.True(words.Count >= 20);
        Assert.All(words, w => Assert.False(string.IsNullOrWhiteSpace(w.Word.RUS) || string.IsNullOrWhiteSpace(w.Word.ENG), w.Name));
    }
}
