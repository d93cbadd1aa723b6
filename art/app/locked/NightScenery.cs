using Kivolanda.Bake.Pictures;

namespace Kivolanda.Bake.Art.App.Locked;

/// <summary>The garden at dusk, where the dragon goes to rest when play time is up: wide enough for any screen.</summary>
public static class NightScenery
{
    public static Recipe Dusk => Picture.Draw(2400, 1080, $"""
        <defs>
          <linearGradient id='sky' x1='0' y1='0' x2='0' y2='1'>
            <stop stop-color='#2E2A6B'/><stop offset='.55' stop-color='#5A4A9E'/><stop offset='1' stop-color='#E49AA8'/>
          </linearGradient>
          <radialGradient id='moon-glow' r='.5'><stop stop-color='#FFF4DF' stop-opacity='.55'/><stop offset='1' stop-color='#FFF4DF' stop-opacity='0'/></radialGradient>
        </defs>
        <rect width='2400' height='1080' fill='url(#sky)'/>
        {Picture.Scatter(90, seed: 11, r => $"<circle cx='{r.Next(2400)}' cy='{r.Next(520)}' r='{2 + r.Next(4)}' fill='#FFF4DF' opacity='.{5 + r.Next(5)}'/>")}
        <circle cx='1400' cy='160' r='190' fill='url(#moon-glow)'/>
        <circle cx='1400' cy='160' r='78' fill='#FFF4DF'/><circle cx='1432' cy='138' r='70' fill='#3A3478'/>
        <path d='M0 720Q380 600 760 690T1560 650T2400 700V1080H0Z' fill='#3F3A86'/>
        <path d='M0 820Q500 720 1000 800T2000 770T2400 800V1080H0Z' fill='#2F6A5E'/>
        <path d='M0 900Q600 850 1200 905T2400 880V1080H0Z' fill='#24584F'/>
        {Picture.Scatter(40, seed: 5, r => $"<circle cx='{r.Next(2400)}' cy='{880 + r.Next(180)}' r='{3 + r.Next(3)}' fill='#FFE27A' opacity='.{6 + r.Next(4)}'/>")}
        <g transform='translate(740 700)'>
          <path d='M-150 130V30Q0-120 150 30V130Z' fill='#B98458'/><path d='M-90 130V60Q0-40 90 60V130Z' fill='#2A2050'/>
          <path d='M-175 40Q0-170 175 40' fill='none' stroke='#8A5E3C' stroke-width='26' stroke-linecap='round'/>
        </g>
        """);

    /// <summary>The hill in front, which the dragon ducks behind: the path to its house and the glow-worms in the grass.</summary>
    public static Recipe Hill => Picture.Draw(2400, 340, $"""
        <path d='M0 60Q300 10 640 40T1300 30T1900 50T2400 30V340H0Z' fill='#1F4B45'/>
        <path d='M0 70Q300 22 640 52T1300 42T1900 62T2400 42' fill='none' stroke='#2F6A5E' stroke-width='10'/>
        {Picture.Scatter(26, seed: 3, r => $"<path d='M{r.Next(2400)} {70 + r.Next(40)}l-8 -26l8 10l6 -30l6 30l8 -10l-8 26z' fill='#2F6A5E'/>")}
        {Picture.Scatter(30, seed: 9, r => $"<circle cx='{r.Next(2400)}' cy='{90 + r.Next(230)}' r='{3 + r.Next(3)}' fill='#FFE27A' opacity='.{6 + r.Next(4)}'/>")}
        """);
}
