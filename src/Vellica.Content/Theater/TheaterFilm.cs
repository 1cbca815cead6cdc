/*
 * Renders one theater movie as a function of time, with its soundtrack and its picture cut from
 * the same song. The constructor picks the idols by the movie's index and sets up lazy photographs
 * of them. Paint derives the shot, the beat and the colour from the time alone, so frames need no
 * order, and PaintIdol turns the beat into a pose and a sway. Music arranges the song's passages
 * until they cover the movie's length.
 */
using SkiaSharp;
using Vellica.Content.Idols;
using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;
using Vellica.Content.Songs.Sheets;
using Vellica.Content.Synthesis.Dsp;
using Vellica.Content.Title;
using Vellica.Engine.Animation.Tweens;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.Theater;

/// <summary>A picture story to a song: a title card with three idols, and then each in turn posing on the beat over a caption.</summary>
internal sealed class TheaterFilm
{
    public const int Width = TheaterMovie.FrameWidth;
    public const int Height = TheaterMovie.FrameHeight;

    private const int Cast = 3;
    private const int PhotoSize = 560;
    private const float ShotSeconds = 4;

    private static readonly Pose[] Posing = [Poses.Peace, Poses.Wave, Poses.Sweet, Poses.Sing];

    private static readonly Dictionary<string, string[]> Captions = new()
    {
        ["theater_debut"] = ["はじまりは ちいさな あこがれ", "まいにち まいにち レッスン！", "ころんでも なかまが いるから", "いよいよ まくが あがる…", "きょうから わたしたち アイドル！"],
        ["theater_summer"] = ["なつだ！ ライブだ！", "たいようより まぶしく", "みんなの こえを きかせて！", "さいごは いっしょに ジャンプ！", "さいこうの なつを ありがとう"],
        ["theater_backstage"] = ["ほんばん 5ふんまえ…", "リボン まがってない？", "じつは ちょっと ドキドキ", "えがおの じゅんびは オッケー", "さあ いこう！"],
        ["theater_collection"] = ["しんさくコーデが とうじょう！", "あまくて かわいい", "クールに きめて", "げんきに はじけて", "きみは どれが すき？"],
        ["theater_trailer"] = ["ほんぺんを おたのしみに！"],
    };

    private readonly TheaterMovie _movie;
    private readonly LiveSong _song;
    private readonly int _index;
    private readonly Lazy<SKImage>[][] _photos;

    public TheaterFilm(IdolStudio studio, TheaterMovie movie, int index, LiveSong song)
    {
        (_movie, _index, _song) = (movie, index, song);
        var officials = studio.Catalogue.Officials;
        // Indexed by idol, then pose, and photographed at first use. Movie 2 takes officials 6, 7
        // and 8, wrapping round when the list is shorter.
        _photos =
        [
            .. Enumerable.Range(index * Cast, Cast).Select(number => Array.ConvertAll(Posing, pose => new Lazy<SKImage>(() =>
                SKImage.FromBitmap(studio.Photograph(officials[number % officials.Count].Look, pose, Shots.Knees, PhotoSize, PhotoSize))))),
        ];
    }

    public Wave Music()
    {
        var arrangement = new Arrangement(_song.Sheet);
        // TakeWhile tests the growing score before each passage, so adding stops once the movie is
        // covered, and the excerpt trims the overshoot.
        foreach (var passage in _song.Sheet.Form.TakeWhile(_ => arrangement.Score.Seconds < _movie.Seconds))
            arrangement.Add(passage);
        return arrangement.Score.Render(Loudness.Music).Excerpt(0, _movie.Seconds, fadeOut: 1.5);
    }

    public void Paint(SKCanvas canvas, float time)
    {
        canvas.Scale((float)Width / TitleArt.Width);
        var (shot, beat) = ((int)(time / ShotSeconds), time * _song.Sheet.Bpm / 60);
        var (color, local) = (Palette.Candy[(_index + shot) % Palette.Candy.Count], time - shot * ShotSeconds);
        var screen = Shapes.Box(0, 0, TitleArt.Width, TitleArt.Height);
        canvas.Fill(screen, Ink.Diagonal(color.Lighter(0.7f), color.Lighter(0.2f)));
        canvas.Rays(640, 320, 1100, 16, Palette.White.Faded(0.5f), degrees: time * 12);
        TitleArt.PaintConfetti(canvas, time * 2, count: 14);

        // A movie of 24 seconds has shots 0 to 5, and the group stands in 0 and 5.
        var isGroup = shot == 0 || shot == (int)(_movie.Seconds / ShotSeconds) - 1;
        if (isGroup)
        {
            // Idol 0 comes last to stand in front. Four beats between idols shift the pose by one
            // but leave the sway in step.
            foreach (var (idol, x) in new[] { (1, 300), (2, 980), (0, 640) })
                PaintIdol(canvas, idol, x, size: idol == 0 ? 760 : 660, beat + idol * 4);
        }
        else
        {
            // Odd shots start right of the middle and even ones left, and drift across it: shot 1
            // goes from 800 to 560 in four seconds.
            PaintIdol(canvas, shot % Cast, 640 + (shot % 2 * 2 - 1) * (160 - local * 60), size: 860 + local * 24, beat);
        }

        var lines = Captions.GetValueOrDefault(_movie.File) ?? [_movie.Text];
        // Shot 0 shows the name, so the captions count from shot 1, and five of them start over at
        // shot 6.
        canvas.Around(640, 612, Ease.OutBack.At(local / 0.5f), 0, () => canvas.Write(
            shot == 0 ? _movie.Name : lines[(shot - 1) % lines.Length], 0, 0,
            new Lettering(shot == 0 ? 104 : 72, Palette.White) { Edge = color.Darker(0.45f), MaxWidth = 1160 }));
        // White clears in the first quarter second of a shot, and rises again over the movie's
        // last second.
        canvas.Fill(screen, Palette.White.Faded(Math.Clamp(MathF.Max(1 - local * 4, time - _movie.Seconds + 1), 0, 1)));
    }

    private void PaintIdol(SKCanvas canvas, int idol, float x, float size, float beat)
    {
        // The pose changes every four beats. The sine is zero on whole beats, so the idol lands on
        // the beat and leans the other way after it.
        var (photo, sway) = (_photos[idol][(int)(beat / 4) % Posing.Length].Value, MathF.Sin(beat * MathF.PI));
        canvas.Around(x, 60 + size / 2 - 14 * MathF.Abs(sway), size / PhotoSize, 3 * sway,
            () => canvas.DrawImage(photo, -PhotoSize / 2f, -PhotoSize / 2f, new SKSamplingOptions(SKFilterMode.Linear)));
    }
}
