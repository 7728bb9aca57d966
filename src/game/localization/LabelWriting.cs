using System.Globalization;

namespace Vorlik.Game.Localization;

/// <summary>The one way to put a text on screen: the language's font first, then the words.</summary>
public static class LabelWriting
{
    extension(Label label)
    {
        public void Write(string text)
        {
            Localizator.ChangeFont(label);
            label.Text = text;
        }

        public void Write(int number) => label.Write(number.ToString(CultureInfo.InvariantCulture));

        public void WriteKey(string key, bool upperCase = false)
        {
            string text = Localizator.GetTextValue(key);
            label.Write(upperCase ? text.InCapitals() : text);
        }
    }

    /// <summary>The framework leaves the German sharp s small, since its capital takes two letters.</summary>
    public static string InCapitals(this string text) =>
        text.ToUpperInvariant().Replace("ß", "SS", StringComparison.Ordinal);

    /// <summary>Fills a placeholder such as "XX".</summary>
    public static string Replace(this string text, string placeholder, int number) =>
        text.Replace(placeholder, number.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
