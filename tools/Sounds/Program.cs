using Engine;
using Sounds;

// Renders clips to WAV files through the game's own mixer, to be listened to or measured.
const float ReverbTailSeconds = 1.5f;

if (args is not [var outputFolder, .. var names])
{
    Console.Error.WriteLine("Usage: Sounds OUTPUT-FOLDER [effects/bomb music/menu-lamplight ...]");
    return 1;
}

foreach (var name in names.Length > 0 ? names : AudioClip.NamesIn("effects").Concat(AudioClip.NamesIn("music")))
{
    var clip = AudioClip.Load(name);
    var samples = new float[(int)((clip.Length + ReverbTailSeconds) * AudioMixer.SampleRate) * AudioMixer.Channels];
    var mixer = new AudioMixer();
    mixer.Start(new Playback(clip));
    mixer.Read(samples);
    WavFile.Write(Path.Combine(outputFolder, name + ".wav"), samples);
    Console.WriteLine($"{name}: {clip.Length:0.00} s");
}

return 0;
