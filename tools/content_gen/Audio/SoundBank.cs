/*
 * Maps sound names to recipes and writes each one as a WAV file. Build runs once, when the class
 * is initialised, and stores delegates only; the samples are computed when Write calls them one by
 * one. The recipes come from Effects, Synth and Music, and the numbered ones are gathered in a
 * dictionary before being listed in order.
 */
using ContentGen.Output;
using static ContentGen.Audio.Effects;
using static ContentGen.Audio.Synth;

namespace ContentGen.Audio;

/// <summary>Every named effect and loop under Sounds/: ID_1 to ID_61, Click_1 and the fire effect.</summary>
public static class SoundBank
{
    /// <summary>C major from C5 to C6, the DoReMi notes ID_23 to ID_30.</summary>
    private static readonly int[] Scale = [72, 74, 76, 77, 79, 81, 83, 84];

    /// <summary>
    /// This must stay below Scale: static initialisers run in textual order and Build reads Scale,
    /// which would still be null if this came first.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<float[]> Make)> All { get; } = Build();

    /// <summary>
    /// VoiceMessages writes to the same folder using reply ids as names, so a reply id must not
    /// equal a name in this list.
    /// </summary>
    public static void Write(ContentWriter output)
    {
        foreach (var (name, make) in All)
            output.WriteBytes($"Sounds/{name}.wav", Wav.EncodeNormalised(make()));
    }

    private static List<(string, Func<float[]>)> Build()
    {
        // Whole-number note arguments to Chime, Arpeggio, Chord and Sparkle are MIDI numbers (84
        // is about 1047 Hz), while Pop, Tone and the others take hertz. Mix grows its first sound
        // when needed: in entry 10 a 0.9 s sparkle added at 0.2 s stretches the 0.5 s whoosh to
        // 1.1 s. Repeating an index replaces the earlier recipe without an error.
        var bank = new Dictionary<int, Func<float[]>>
        {
            [1] = Music.MenuTune,
            [2] = () => Pop(600),
            [3] = () => Chime(0.12f, 84, 91),
            [4] = () => Boing(280, 760, 0.22f),
            [5] = () => Thud(150),
            [6] = () => Sequence(0f, Tone(1300, 260, 0.5f, Wave.Sine, 0.01f, 1f), Thud(120)),
            [7] = () => Wah(520, 140, 0.9f),
            [8] = () => Chime(0.16f, 88, 84, 88, 84),
            [9] = () => Sequence(0.05f, Wah(392, 385, 0.32f), Wah(370, 363, 0.32f), Wah(349, 342, 0.32f), Wah(330, 300, 0.8f)),
            [10] = () => Mix(Whoosh(300, 4000, 0.5f), Sparkle(10, 0.5f, 8, 84), 0.2f),
            [11] = () => Sequence(0.02f, Arpeggio(0.11f, Wave.Square, 72, 76, 79, 84), Chord(0.9f, Wave.Triangle, 72, 76, 79, 84, 88)),
            [12] = () => Sequence(0f, Tone(988, 988, 0.07f, Wave.Square, 0.002f, 5f), Tone(1319, 1319, 0.3f, Wave.Square, 0.002f, 8f)),
            [13] = () => Whoosh(200, 3500, 0.6f),
            [14] = () => Arpeggio(0.06f, Wave.Square, 60, 64, 67, 72, 76, 79, 84),
            [15] = () => Mix(Tone(320, 110, 0.2f, Wave.Sine, 0.002f, 12f), Noise(15, 0.06f, 1500, 300, 0.001f, 50f), 0, 0.5f),
            [16] = () => Sequence(0.01f, Tone(820, 700, 0.06f, Wave.Triangle, 0.001f, 40f), Tone(420, 380, 0.12f, Wave.Triangle, 0.001f, 25f)),
            [17] = () => Chime(0.09f, 84, 88),
            [18] = () => Chime(0.09f, 86, 89),
            [19] = () => Chime(0.09f, 88, 91),
            [20] = () => Chime(0.09f, 91, 96),
            [21] = () => Mix(Chime(0.08f, 91, 96, 100), Sparkle(21, 0.6f, 10, 88), 0.1f, 0.6f),
            [22] = () => Mix(Arpeggio(0.07f, Wave.Triangle, 67, 71, 74, 79, 83, 86, 91), Whoosh(400, 6000, 0.7f), 0, 0.5f),
            [31] = () => Pop(800),
            [32] = () => Click(2400),
            [33] = () => Whoosh(3500, 250, 0.45f),
            [34] = () => Mix(Boing(420, 150, 0.3f), Noise(34, 0.12f, 800, 200, 0.002f, 30f), 0, 0.6f),
            [35] = () => Splash(35),
            [36] = () => Mix(Chord(1.0f, Wave.Triangle, 67, 72, 76, 79), Sparkle(36, 0.8f, 12, 84), 0.1f, 0.7f),
            [37] = () => Pop(1000),
            [38] = () => Pop(520),
            [39] = () => Blip(660, 990),
            [40] = () => Blip(990, 660),
            [41] = () => Blip(880, 1320),
            [42] = () => Chime(0.16f, 88, 84),
            [43] = Music.Ring,
            [44] = () => Chime(0.1f, 79, 84, 88),
            [45] = () => Sequence(0.08f, Tone(660, 660, 0.14f, Wave.Triangle, 0.004f, 6f), Tone(550, 550, 0.14f, Wave.Triangle, 0.004f, 6f), Tone(440, 440, 0.3f, Wave.Triangle, 0.004f, 5f)),
            [46] = () => Mix(Whoosh(500, 3000, 0.25f), Pop(700), 0.15f),
            [47] = () => Mix(Whoosh(3000, 500, 0.25f), Pop(450), 0.1f),
            [48] = () => Sparkle(48, 0.5f, 9, 90),
            [49] = () => Sequence(0.04f, Tone(220, 210, 0.14f, Wave.Square, 0.004f, 6f), Tone(196, 190, 0.22f, Wave.Square, 0.004f, 6f)),
            [50] = () => Mix(Tone(1319, 1319, 0.3f, Wave.Square, 0.002f, 8f), Sparkle(50, 0.4f, 6, 91), 0.05f, 0.6f),
            [51] = () => Sequence(0.02f, Click(1800), Chime(0.1f, 84, 88, 91)),
            [52] = () => Tone(1000, 1000, 0.08f, Wave.Sine, 0.002f, 30f),
            [53] = () => Tone(1500, 1500, 0.35f, Wave.Sine, 0.002f, 6f),
            [54] = () => Tone(300, 1400, 0.12f, Wave.Sine, 0.005f, 12f),
            [55] = () => Boing(200, 520, 0.45f),
            [56] = () => Chime(0.05f, 91, 96),
            [57] = () => Whoosh(1200, 5000, 0.25f),
            [58] = DrumRoll,
            [59] = () => Tone(300, 1200, 0.5f, Wave.Triangle, 0.05f, 2f),
            [60] = () => Sequence(0.06f, Pop(900), Pop(1200)),
            [61] = () => Mix(Pop(700), Chime(0.05f, 96), 0.03f, 0.5f),
        };
        for (var i = 0; i < Scale.Length; i++)
        {
            // The delegate needs its own copy of the note. Capturing i instead would share one
            // variable that has reached 8 by the time the delegates run, past the end of Scale.
            var note = Scale[i];
            // Fills the ids left out above: 23 gets note 72 and 30 gets note 84. A longer Scale
            // would overwrite entry 31.
            bank[23 + i] = () => Music.Note(note);
        }
        var list = new List<(string, Func<float[]>)>();
        // Every id from 1 to 61 must have a recipe by now; a gap throws KeyNotFoundException and
        // the class fails to initialise.
        for (var id = 1; id <= 61; id++)
            list.Add(($"ID_{id}", bank[id]));
        list.Add(("Click_1", () => Click(1600)));
        list.Add(("Magic_Buff_Fire_2", () => Fire(0xF12E)));
        return list;
    }

    private static float[] DrumRoll()
    {
        // Sixteen hits of 0.05 s start every 0.045 s, so they slightly overlap, while their gain
        // climbs from 0.4 to 0.85. The last ends at 0.725 s.
        var output = Silence(0.8f);
        for (var i = 0; i < 16; i++)
            output = Mix(output, Noise((uint)(58 + i), 0.05f, 2500, 900, 0.001f, 50f), i * 0.045f, 0.4f + i * 0.03f);
        // The closing thud starts at 0.72 s and lasts 0.16 s, so Mix extends the 0.8 s buffer to
        // 0.88 s.
        return Mix(output, Thud(110), 0.72f);
    }
}
