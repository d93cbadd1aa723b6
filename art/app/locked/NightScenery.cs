/*
 * Paints the evening garden as two SVG pictures that share one width of 2400: Dusk is the full
 * scene from sky to foreground, and Hill is a strip 340 high with its own grass, flowers and
 * glow-worms. Each string is a document of its own, so a picture can only use the ids in its own
 * defs. That is why 'warm' and 'glow-worm' are defined twice with the same content, and a change
 * to one has to be made in the other. The scattered pieces take their places from numbers drawn
 * with a fixed seed for each group, and the order of the draws decides the layout.
 */
using Kivolanda.Bake.Pictures;

namespace Kivolanda.Bake.Art.App.Locked;

/// <summary>The garden at dusk, where the dragon goes to rest when play time is up: wide enough for any screen.</summary>
public static class NightScenery
{
    /// <summary>
    /// Later shapes cover earlier ones, so the scene runs from sky through moon, clouds, far hills
    /// and trees to house, meadow and front grass. The house group sits at (740, 690) with its
    /// floor 80 lower, at y 770; the meadow painted over it passes there at about 771, and the path
    /// starts at (690, 770), so the three have to move together. Several random digits are pasted
    /// straight after a dot: '.{5 + r.Next(5)}' gives .5 to .9, but a 10 would read as .10 and turn
    /// a bright star faint.
    /// </summary>
    public static Recipe Dusk => Picture.Draw(2400, 1080, $"""
        <defs>
          <linearGradient id='sky' x1='0' y1='0' x2='0' y2='1'>
            <stop stop-color='#2E2A6B'/><stop offset='.5' stop-color='#5A4A9E'/><stop offset='.78' stop-color='#9A78C0'/><stop offset='1' stop-color='#E49AA8'/>
          </linearGradient>
          <radialGradient id='moon-glow' r='.5'><stop stop-color='#FFF4DF' stop-opacity='.55'/><stop offset='1' stop-color='#FFF4DF' stop-opacity='0'/></radialGradient>
          <radialGradient id='moon' cx='.38' cy='.32' r='.8'><stop stop-color='#FFFFFF'/><stop offset='.6' stop-color='#FFF4DF'/><stop offset='1' stop-color='#EBD3E0'/></radialGradient>
          <radialGradient id='horizon' r='.5'><stop stop-color='#FFC2B4' stop-opacity='.55'/><stop offset='1' stop-color='#FFC2B4' stop-opacity='0'/></radialGradient>
          <linearGradient id='far' x2='0' y2='1'><stop stop-color='#6F62B4'/><stop offset='1' stop-color='#5A4F9E'/></linearGradient>
          <linearGradient id='middle' x2='0' y2='1'><stop stop-color='#4A4894'/><stop offset='1' stop-color='#393A7E'/></linearGradient>
          <linearGradient id='meadow' x2='0' y2='1'><stop stop-color='#347A68'/><stop offset='1' stop-color='#24584F'/></linearGradient>
          <radialGradient id='crown' cx='.32' cy='.26' r='.85'><stop stop-color='#5A7AB8'/><stop offset='.55' stop-color='#3F5A96'/><stop offset='1' stop-color='#323E7A'/></radialGradient>
          <radialGradient id='warm' r='.5'><stop stop-color='#FFE27A' stop-opacity='.6'/><stop offset='1' stop-color='#FFCF4A' stop-opacity='0'/></radialGradient>
          <radialGradient id='mound' cx='.35' cy='.3' r='.8'><stop stop-color='#4F9A7E'/><stop offset='.6' stop-color='#2F7A6A'/><stop offset='1' stop-color='#2A5466'/></radialGradient>
          <linearGradient id='door' x2='.3' y2='1'><stop stop-color='#D9A877'/><stop offset='.5' stop-color='#B98458'/><stop offset='1' stop-color='#8F6058'/></linearGradient>
          <linearGradient id='path' x2='0' y2='1'><stop stop-color='#5E9A80' stop-opacity='.3'/><stop offset='1' stop-color='#6FAE8E' stop-opacity='.6'/></linearGradient>
          <g id='tree'><path d='M-9 0q4-60 0-100h18q-4 40 0 100z' fill='#3A2F6A'/>
            <circle cx='-38' cy='-100' r='44' fill='url(#crown)'/><circle cx='34' cy='-108' r='48' fill='url(#crown)'/><circle cx='0' cy='-150' r='54' fill='url(#crown)'/>
            <path d='M-36-168q18-30 52-26' stroke='#8FA8E0' stroke-width='10' stroke-linecap='round' fill='none' opacity='.55'/></g>
          <g id='glow-worm'><circle r='18' fill='url(#warm)'/><circle r='4' fill='#FFF1B0'/></g>
          <g id='twinkle'><path d='M0-14q3 11 14 14-11 3-14 14-3-11-14-14 11-3 14-14z' fill='#FFF4DF'/></g>
        </defs>
        <rect width='2400' height='1080' fill='url(#sky)'/>
        <ellipse cx='1200' cy='760' rx='1500' ry='260' fill='url(#horizon)'/>
        {Picture.Scatter(90, seed: 11, r => $"<circle cx='{r.Next(2400)}' cy='{r.Next(520)}' r='{2 + r.Next(4)}' fill='#FFF4DF' opacity='.{5 + r.Next(5)}'/>")}
        {Picture.Scatter(7, seed: 4, r => $"<use href='#twinkle' transform='translate({300 + r.Next(1800)} {40 + r.Next(380)}) scale(.{6 + r.Next(4)})'/>")}
        <circle cx='1400' cy='160' r='200' fill='url(#moon-glow)'/>
        <path d='M1400 82a78 78 0 1 0 0 156a96 96 0 0 1 0-156z' fill='url(#moon)'/>
        <g fill='#E6D0E6' opacity='.6'><circle cx='1358' cy='196' r='8'/><circle cx='1344' cy='146' r='5'/></g>
        <g fill='#7A6AC0' opacity='.5'>
          <path d='M1520 300c-50 0-54-56-7-60 3-42 60-52 84-24 23-45 100-37 104 13 37-8 58 13 55 32 37 6 32 45-7 45-77 6-158 6-229-6z'/>
          <path d='M520 250c-40 0-42-44-5-48 2-33 48-42 67-19 18-36 80-30 83 10 29-6 46 10 44 26 29 5 26 36-6 36-61 5-126 5-183-5z'/>
        </g>
        <g fill='#C9A8E8' opacity='.35'><path d='M1530 262c10-26 60-34 80-10 26-40 92-32 100 10-56-22-110-12-180 0z'/></g>
        <path d='M0 680Q200 600 420 640T860 610T1300 650T1800 600T2400 650V1080H0Z' fill='url(#far)'/>
        {Picture.Scatter(34, seed: 8, r => { var x = r.Next(2400); return $"<ellipse cx='{x}' cy='{640 - r.Next(30)}' rx='{36 + r.Next(30)}' ry='{50 + r.Next(30)}' fill='#6A5DAE'/>"; })}
        <path d='M0 720Q380 600 760 690T1560 650T2400 700V1080H0Z' fill='url(#middle)'/>
        <path d='M0 720Q380 600 760 690T1560 650T2400 700' fill='none' stroke='#7C7ACC' stroke-width='6' opacity='.6'/>
        <use href='#tree' transform='translate(330 676) scale(1.1)'/><use href='#tree' transform='translate(470 660) scale(.8)'/>
        <use href='#tree' transform='translate(1120 676) scale(.9)'/><use href='#tree' transform='translate(1780 660) scale(1)'/>
        <use href='#tree' transform='translate(1920 674) scale(.75)'/><use href='#tree' transform='translate(2180 690) scale(1.1)'/>
        <g transform='translate(740 690)'>
          <ellipse cx='0' cy='70' rx='260' ry='30' fill='#1E2C5A' opacity='.35'/>
          <path d='M-230 80Q-230-150 0-150T230 80Z' fill='url(#mound)'/>
          <path d='M-190-30Q-150-130-40-144' fill='none' stroke='#7CCB9A' stroke-width='14' stroke-linecap='round' opacity='.45'/>
          <path d='M-210 70q20-16 40 0 20-16 40 0M120 60q18-14 36 0 18-14 36 0' fill='none' stroke='#5FAA86' stroke-width='6' opacity='.6'/>
          <circle cx='0' cy='10' r='150' fill='url(#warm)' opacity='.6'/>
          <path d='M-96 80V0a96 96 0 0 1 192 0v80Z' fill='#6E4F6A'/>
          <path d='M-80 80V0a80 80 0 0 1 160 0v80Z' fill='url(#door)'/>
          <path d='M-27-74v154M27-74v154' stroke='#8F6058' stroke-width='6' opacity='.6'/>
          <circle cx='46' cy='28' r='11' fill='#FFCF4A'/>
          <circle cx='0' cy='-22' r='26' fill='#FFE27A'/><path d='M0-48v52M-26-22h52' stroke='#B98458' stroke-width='6'/>
          <g transform='translate(150 -20)'>
            <circle cx='0' cy='0' r='90' fill='url(#warm)'/>
            <path d='M0 100V0' stroke='#4A3A5E' stroke-width='10'/><rect x='-18' y='-26' width='36' height='44' rx='10' fill='#FFCF4A'/>
            <rect x='-11' y='-19' width='10' height='28' rx='4' fill='#FFF6C8' opacity='.8'/><rect x='-22' y='-32' width='44' height='10' rx='5' fill='#4A3A5E'/>
          </g>
          <path d='M-150-126q-4-40 20-60h30q-6 24 0 50z' fill='#8F6058'/>
          <g fill='#B7A8E0' opacity='.22'><circle cx='-128' cy='-205' r='12'/><circle cx='-116' cy='-240' r='16'/><circle cx='-96' cy='-280' r='20'/></g>
        </g>
        <path d='M0 820Q500 720 1000 800T2000 770T2400 800V1080H0Z' fill='url(#meadow)'/>
        <path d='M0 820Q500 720 1000 800T2000 770T2400 800' fill='none' stroke='#5FAA86' stroke-width='8' opacity='.55'/>
        <path d='M690 770q-60 70 50 150t-40 160h220q-30-100 10-160t-120-150Z' fill='url(#path)'/>
        <path d='M0 900Q600 850 1200 905T2400 880V1080H0Z' fill='#24584F'/>
        {Picture.Scatter(40, seed: 5, r => $"<use href='#glow-worm' transform='translate({r.Next(2400)} {880 + r.Next(180)}) scale(1.{r.Next(5)})'/>")}
        """);

    /// <summary>The hill in front, which the dragon ducks behind: the path to its house and the glow-worms in the grass.</summary>
    public static Recipe Hill => Picture.Draw(2400, 340, $"""
        <defs>
          <linearGradient id='hill' x2='0' y2='1'><stop stop-color='#2A6358'/><stop offset='.5' stop-color='#1F4B45'/><stop offset='1' stop-color='#1A3E40'/></linearGradient>
          <radialGradient id='warm' r='.5'><stop stop-color='#FFE27A' stop-opacity='.6'/><stop offset='1' stop-color='#FFCF4A' stop-opacity='0'/></radialGradient>
          <g id='tuft'><path d='M-20 0q4-28-10-50 18 16 16 50zM-4 0q-4-36 6-60 4 30 6 60zM12 0q4-26 20-42-8 22-8 42z' fill='#2F6A5E'/>
            <path d='M-4 0q-4-36 6-60' fill='none' stroke='#5FAA86' stroke-width='3' opacity='.7'/></g>
          <g id='bud'><path d='M0 0q-3-26 4-46' fill='none' stroke='#2F6A5E' stroke-width='4'/><path d='M4-46q-14-10-4-30 16 6 4 30z' fill='#B69CF2'/><path d='M4-46q12-12 2-30' fill='none' stroke='#D9C9FF' stroke-width='3' opacity='.7'/></g>
          <g id='glow-worm'><circle r='18' fill='url(#warm)'/><circle r='4' fill='#FFF1B0'/></g>
        </defs>
        <path d='M0 60Q300 10 640 40T1300 30T1900 50T2400 30V340H0Z' fill='url(#hill)'/>
        <path d='M0 66Q300 16 640 46T1300 36T1900 56T2400 36' fill='none' stroke='#4F9A7E' stroke-width='10' opacity='.8'/>
        {Picture.Scatter(34, seed: 3, r => $"<use href='#tuft' transform='translate({r.Next(2400)} {74 + r.Next(40)}) scale(.{7 + r.Next(3)})'/>")}
        {Picture.Scatter(12, seed: 6, r => $"<use href='#bud' transform='translate({r.Next(2400)} {90 + r.Next(80)}) scale(.{8 + r.Next(2)})'/>")}
        {Picture.Scatter(30, seed: 9, r => $"<use href='#glow-worm' transform='translate({r.Next(2400)} {110 + r.Next(210)}) scale(1.{r.Next(5)})'/>")}
        """);
}
