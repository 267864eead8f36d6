namespace Pelva.LocalServer.Stories;

/// <summary>The star signs. The game knows each by its name in lower case.</summary>
internal enum Zodiac
{
    Aries, Taurus, Gemini, Cancer, Leo, Virgo, Libra, Scorpio, Sagittarius, Capricorn, Aquarius, Pisces,
}
