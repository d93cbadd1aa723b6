using System.ComponentModel;
using System.Diagnostics;

namespace Kivolanda.Desktop.Video;

/// <summary>
/// One run of the system's ffmpeg over a stream, writing raw pictures or sound to a pipe that a thread of its own reads. It gets
/// an argument list, no shell, and may open only web addresses. It is killed with its session.
/// </summary>
sealed class StreamDecoder : IDisposable
{
    /// <summary>What the decoder may open: the web and what the web runs on, no files and no other programs.</summary>
    public const string Protocols = "http,https,tcp,tls";

    readonly Process process;
    readonly Thread reader;
    readonly List<string> complaints = [];
    volatile bool stopping;

    static readonly HashSet<int> live = [];

    StreamDecoder(Process process, int blockBytes, Func<byte[]?> rent, Func<byte[], bool> take, string name)
    {
        this.process = process;
        ProcessId = process.Id;
        lock (live)
        {
            live.Add(ProcessId);
        }
        process.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrWhiteSpace(line.Data))
            {
                lock (complaints)
                {
                    complaints.Add(line.Data.Trim());
                }
            }
        };
        process.BeginErrorReadLine();
        reader = new Thread(() => Read(blockBytes, rent, take)) { IsBackground = true, Name = name };
        reader.Start();
    }

    /// <summary>The name or path of the program; settable so that a missing one can be tried.</summary>
    public static string Program { get; set; } = "ffmpeg";

    /// <summary>The decoder's name where it cannot be found as starting it would look for it, on the PATH; null where it is there.</summary>
    public static string? Missing()
    {
        var program = Program;
        var places = program.Contains(Path.DirectorySeparatorChar) ? [program]
            : (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
                .Select(folder => Path.Combine(folder, program));
        return places.Any(Runnable) ? null : program;
    }

    static bool Runnable(string file) =>
        File.Exists(file) && (OperatingSystem.IsWindows()
            || (File.GetUnixFileMode(file) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0);

    /// <summary>The decoders of this process that have not been disposed of.</summary>
    public static int[] LiveProcessIds
    {
        get
        {
            lock (live)
            {
                return [.. live];
            }
        }
    }

    public long BytesRead { get; private set; }
    public bool HasEnded => !reader.IsAlive;
    public int? ExitCode => process.HasExited ? process.ExitCode : null;
    public int ProcessId { get; }

    /// <summary>The last thing the decoder said on its error output.</summary>
    public string LastComplaint
    {
        get
        {
            lock (complaints)
            {
                return complaints.Count > 0 ? complaints[^1] : "";
            }
        }
    }

    /// <summary>Pictures of the given size, bottom row first, at a fixed rate, each into a block that the taker lends.</summary>
    public static StreamDecoder Pictures(Uri stream, int width, int height, int framesPerSecond, Func<byte[]?> rent, Func<byte[], bool> take) => Start(
        stream,
        ["-map", "0:v:0", "-an", "-vf", $"fps={framesPerSecond},scale={width}:{height}:force_original_aspect_ratio=decrease,"
            + $"pad={width}:{height}:(ow-iw)/2:(oh-ih)/2,vflip", "-pix_fmt", "rgba", "-f", "rawvideo", "pipe:1"],
        width * height * 4, rent, take, "Video pictures");

    /// <summary>Stereo floats at the mixer's rate.</summary>
    public static StreamDecoder Sound(Uri stream, Func<byte[], bool> take)
    {
        // The taker copies each block before it returns, so one block serves for all.
        var block = new byte[4096];
        return Start(
        stream, ["-map", "0:a:0", "-vn", "-ac", "2", "-ar", Audio.SampleRate.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "-f", "f32le", "pipe:1"],
            block.Length, () => block, take, "Video sound");
    }

    static StreamDecoder Start(Uri stream, string[] output, int blockBytes, Func<byte[]?> rent, Func<byte[], bool> take, string name)
    {
        if (stream.Scheme != Uri.UriSchemeHttp && stream.Scheme != Uri.UriSchemeHttps)
        {
            throw new DecoderException($"the stream address '{stream}' is not http or https");
        }
        var start = new ProcessStartInfo(Program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = false,
            CreateNoWindow = true,
        };
        foreach (var argument in (string[])["-nostdin", "-hide_banner", "-loglevel", "error", "-protocol_whitelist", Protocols,
                     "-i", stream.AbsoluteUri, .. output])
        {
            start.ArgumentList.Add(argument);
        }
        try
        {
            var process = Process.Start(start) ?? throw new DecoderException($"{Program} did not start");
            return new StreamDecoder(process, blockBytes, rent, take, name);
        }
        catch (Win32Exception exception)
        {
            throw new DecoderException($"{Program} cannot be run ({exception.Message}); it is needed to play videos");
        }
    }

    public string Describe() => ExitCode is { } code and not 0
        ? $"{Program} stopped with code {code}: {LastComplaint}"
        : LastComplaint;

    /// <summary>Ends the decoder at once; <see cref="Dispose"/> then waits until it is gone.</summary>
    public void Kill()
    {
        stopping = true;
        try
        {
            // The decoder starts no programs of its own, so there is no tree to kill; looking for one would read every process
            // of the machine, megabytes at each change of clip.
            if (!process.HasExited)
            {
                process.Kill();
            }
        }
        catch (Exception exception) when (exception is InvalidOperationException or Win32Exception)
        {
            // Already gone.
        }
    }

    public void Dispose()
    {
        Kill();
        try
        {
            process.WaitForExit(2000);
        }
        catch (Exception exception) when (exception is InvalidOperationException or Win32Exception)
        {
        }
        reader.Join(2000);
        process.Dispose();
        lock (live)
        {
            live.Remove(ProcessId);
        }
    }

    void Read(int blockBytes, Func<byte[]?> rent, Func<byte[], bool> take)
    {
        var output = process.StandardOutput.BaseStream;
        try
        {
            while (!stopping)
            {
                // None to be had means that the session is ending.
                if (rent() is not { } block)
                {
                    return;
                }
                var filled = 0;
                while (filled < blockBytes)
                {
                    var read = output.Read(block, filled, blockBytes - filled);
                    if (read == 0)
                    {
                        return;
                    }
                    filled += read;
                    BytesRead += read;
                }
                // The taker waits while its buffer is full, which holds the decoder back through the pipe.
                if (!take(block))
                {
                    return;
                }
            }
        }
        catch (IOException)
        {
            // The pipe closed under us: the session is ending.
        }
        catch (ObjectDisposedException)
        {
        }
    }
}

/// <summary>The decoder cannot be started or used, and why.</summary>
sealed class DecoderException(string message) : Exception(message);
