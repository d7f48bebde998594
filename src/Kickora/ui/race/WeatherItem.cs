/*
 * Builds one non-clickable list row with placeholder content, then refills its picture and
 * subtitle on each SetWeatherInfo call, keeping the formatted texts readable beside it.
 */
using Engine.Runtime;

namespace Kickora;

/// <summary>The weather of a weekend on one row: its picture, the temperature and the chance of rain.</summary>
public sealed class WeatherItem
{
    public WeatherItem(SceneObject parent)
    {
        Row = Design.ListRow(parent, Lang.Get(LangID.Weather), "-", RaceLook.RaceSprites + "weather1", "Weather");
        Row.Button.Interactable = false;
    }

    public ListRowView Row { get; }

    public string tempText { get; private set; } = "";

    public string chanceOfRainText { get; private set; } = "";

    public void SetWeatherInfo(Weather? w)
    {
        // Without weather the row keeps what it last showed, at first the "-" placeholder.
        if (w is null)
        {
            return;
        }

        RaceLook.SetSprite(Row.Icon, SpritePaths.Numbered(RaceLook.RaceSprites + "weather", w.climate));
        tempText = DisplayText.Temperature(w.Temperature);
        // A stored 30 becomes 0.3; dividing by 100.0 keeps the fraction.
        chanceOfRainText = DisplayText.Percent(w.ChanceOfRain / 100.0);
        Row.Subtitle.Value = DisplayText.Words(LangID.WeatherLine, ("Temperature", tempText), ("Chance", chanceOfRainText));
    }
}
