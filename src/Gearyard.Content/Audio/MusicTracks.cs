using Gearyard.Engine.Audio;

namespace Gearyard.Content.Audio;

/// <summary>The game's short music loops, eight bars each, written in code.</summary>
internal static class MusicTracks
{
    private static Chord[] Chords(params string[] names) => names.Select(n => new Chord(n)).ToArray();

    /// <summary>The title screen: bright and bouncy, C G Am F with a plucked arpeggio and a bell tune.</summary>
    public static AudioClip Title()
    {
        var s = new SongBuilder(110f, 8);
        var ch = Chords("C", "G", "Am", "F");
        for (var bar = 0; bar < s.bars; bar++)
        {
            var c = ch[bar % 4];
            s.Pad(bar, c, 0.16f);
            s.Arp(bar, c, [0, 1, 2, 3, 2, 1, 2, 3]);
            s.Bass(bar, c, [0f, 1.5f, 2f, 3f], 0.9f, [0, 0, 1, 0]);
            if (bar > 0) s.Backbeat(bar);
            else { s.Kick(bar, 0f); s.Hat(bar, 2f); s.Hat(bar, 3f); }
        }
        s.Melody(ch, [(0f, 1f, 4), (1f, 0.5f, 3), (1.5f, 1.5f, 2), (3f, 1f, 3)],
                     [(0f, 0.5f, 2), (0.5f, 0.5f, 3), (1f, 2f, 4), (3f, 1f, 5)], bell: true, amp: 0.22f);
        return s.Finish("TitleTheme");
    }

    /// <summary>The garage: laid back, seventh chords on soft keys over a walking bass.</summary>
    public static AudioClip Garage()
    {
        var s = new SongBuilder(96f, 8);
        var ch = Chords("Fmaj7", "Em7", "Dm7", "Cmaj7");
        for (var bar = 0; bar < s.bars; bar++)
        {
            var c = ch[bar % 4];
            s.Keys(bar, c, [0f, 1.5f, 3f], 1.2f, 0.16f);
            s.Bass(bar, c, [0f, 1f, 2f, 3f], 0.9f, [0, 0, 1, 0]);
            s.Kick(bar, 0f, 0.8f);
            s.Kick(bar, 2.5f, 0.5f);
            s.Clap(bar, 1f, 0.3f);
            s.Clap(bar, 3f, 0.3f);
            for (var e = 0; e < 8; e++) s.Shaker(bar, e * 0.5f, e % 2 == 0 ? 0.12f : 0.08f);
        }
        s.Melody(ch, [(0.5f, 1f, 5), (1.5f, 0.5f, 4), (2f, 1.5f, 3)],
                     [(0f, 1f, 3), (1f, 1f, 2), (2.5f, 1.5f, 4)], amp: 0.2f);
        return s.Finish("GarageGroove");
    }

    /// <summary>In the levels: driving along, G D Em C with eighth-note bass.</summary>
    public static AudioClip SunnyRoad()
    {
        var s = new SongBuilder(124f, 8);
        var ch = Chords("G", "D", "Em", "C");
        for (var bar = 0; bar < s.bars; bar++)
        {
            var c = ch[bar % 4];
            s.Pad(bar, c, 0.13f, 1800f);
            s.Bass(bar, c, [0f, 0.5f, 1f, 1.5f, 2f, 2.5f, 3f, 3.5f], 0.45f, [0, 0, 0, 0, 0, 0, 1, 0]);
            s.Arp(bar, c, [0, 2, 1, 2, 3, 2, 1, 2], 62, 0.2f);
            s.Backbeat(bar, busyKick: bar % 2 == 1);
        }
        s.Melody(ch, [(0f, 1.5f, 4), (1.5f, 0.5f, 3), (2f, 1f, 2), (3f, 1f, 3)],
                     [(0f, 1f, 5), (1f, 1f, 4), (2f, 2f, 3)], amp: 0.24f);
        return s.Finish("SunnyRoad");
    }

    /// <summary>In the levels: an easy harbour drive, D Bm G A on keys with a bell line.</summary>
    public static AudioClip HarbourDrive()
    {
        var s = new SongBuilder(100f, 8);
        var ch = Chords("D", "Bm", "G", "A");
        for (var bar = 0; bar < s.bars; bar++)
        {
            var c = ch[bar % 4];
            s.Keys(bar, c, [0f, 2f, 2.5f], 1.4f, 0.15f);
            s.Bass(bar, c, [0f, 2f, 2.5f], 1.4f, [0, 0, 1]);
            s.Kick(bar, 0f);
            s.Kick(bar, 1.75f, 0.6f);
            s.Snare(bar, 1f, 0.45f);
            s.Snare(bar, 3f, 0.45f);
            for (var e = 0; e < 8; e++) s.Hat(bar, e * 0.5f, 0.12f);
        }
        s.Melody(ch, [(0f, 0.5f, 3), (0.5f, 0.5f, 4), (1f, 1f, 5), (2.5f, 1.5f, 4)],
                     [(0f, 1.5f, 3), (1.5f, 0.5f, 2), (2f, 2f, 1)], bell: true, amp: 0.2f);
        return s.Finish("HarbourDrive");
    }

    /// <summary>In the levels: a busy yard, Am F C G with a pad and a bouncing pluck.</summary>
    public static AudioClip BigYard()
    {
        var s = new SongBuilder(116f, 8);
        var ch = Chords("Am", "F", "C", "G");
        for (var bar = 0; bar < s.bars; bar++)
        {
            var c = ch[bar % 4];
            s.Pad(bar, c, 0.17f, 1200f);
            s.Arp(bar, c, [0, 0, 2, 0, 1, 0, 2, 3], 57, 0.24f);
            s.Bass(bar, c, [0f, 0.75f, 1.5f, 2f, 3f], 0.6f, [0, 0, 1, 0, 0]);
            s.Backbeat(bar, clap: true);
        }
        s.Melody(ch, [(0f, 0.75f, 2), (0.75f, 0.75f, 3), (1.5f, 2.5f, 4)],
                     [(0f, 1f, 4), (1f, 0.5f, 3), (1.5f, 0.5f, 2), (2f, 2f, 1)], amp: 0.22f);
        return s.Finish("BigYard");
    }

    /// <summary>The crane works: steady mallets in E minor, Em C G D, with a syncopated bass.</summary>
    public static AudioClip SteelWorks()
    {
        var s = new SongBuilder(108f, 8);
        var ch = Chords("Em", "C", "G", "D");
        for (var bar = 0; bar < s.bars; bar++)
        {
            var c = ch[bar % 4];
            s.Pad(bar, c, 0.14f, 1000f);
            s.Arp(bar, c, [0, 1, 2, 1, 3, 1, 2, 1], 64, 0.16f, bells: true);
            s.Bass(bar, c, [0f, 1.5f, 2.5f, 3.5f], 0.5f, [0, 0, 1, 0]);
            s.Kick(bar, 0f);
            s.Kick(bar, 1.5f, 0.7f);
            s.Kick(bar, 2f);
            s.Snare(bar, 1f, 0.4f);
            s.Snare(bar, 3f, 0.5f);
            for (var e = 0; e < 8; e++) s.Hat(bar, e * 0.5f + 0.25f, 0.1f);
        }
        s.Melody(ch, [(0f, 2f, 2), (2f, 1f, 3), (3f, 1f, 4)],
                     [(0f, 1f, 4), (1f, 1f, 3), (2f, 2f, 2)], low: 64, amp: 0.2f);
        return s.Finish("SteelWorks");
    }

    /// <summary>A gift flies by: quick and sparkling, C F G C on bells with a shaker.</summary>
    public static AudioClip GiftBells()
    {
        var s = new SongBuilder(132f, 8);
        var ch = Chords("C", "F", "G", "C");
        for (var bar = 0; bar < s.bars; bar++)
        {
            var c = ch[bar % 4];
            s.Keys(bar, c, [0f, 1f, 2f, 3f], 0.5f, 0.12f);
            s.Bass(bar, c, [0f, 1f, 2f, 3f], 0.5f, [0, 1, 0, 1]);
            s.Kick(bar, 0f, 0.8f);
            s.Kick(bar, 2f, 0.8f);
            s.Clap(bar, 1f, 0.3f);
            s.Clap(bar, 3f, 0.3f);
            for (var e = 0; e < 8; e++) s.Shaker(bar, e * 0.5f);
        }
        s.Melody(ch, [(0f, 0.5f, 3), (0.5f, 0.5f, 4), (1f, 0.5f, 5), (1.5f, 0.5f, 4), (2f, 1f, 3), (3f, 1f, 5)],
                     [(0f, 0.5f, 5), (0.5f, 0.5f, 4), (1f, 1f, 3), (2f, 0.5f, 2), (2.5f, 1.5f, 3)], bell: true, amp: 0.24f);
        return s.Finish("GiftBells");
    }
}
