using System.Text;

namespace Gearyard.CrossPromoServer;

/// <summary>
/// Short videos in the YUV4MPEG2 format (".y4m"): a text header, then each frame as raw 4:2:0 planes.
/// A real video file that common players open and that a game can decode without a codec library.
/// </summary>
public static class Y4mClip
{
    /// <summary>A clip of <paramref name="frames"/> frames in which a block of the accent colour drives across the main colour.</summary>
    public static byte[] Make(int width, int height, int framesPerSecond, int frames, (byte r, byte g, byte b) main, (byte r, byte g, byte b) accent)
    {
        using var output = new MemoryStream();
        output.Write(Encoding.ASCII.GetBytes($"YUV4MPEG2 W{width} H{height} F{framesPerSecond}:1 Ip A1:1 C420jpeg\n"));
        var (my, mu, mv) = ToYuv(main);
        var (ay, au, av) = ToYuv(accent);
        var y = new byte[width * height];
        var u = new byte[width / 2 * (height / 2)];
        var v = new byte[u.Length];
        for (var f = 0; f < frames; f++)
        {
            var blockLeft = (int)((width + height) * (f / (float)frames)) - height;
            var blockTop = height / 3;
            for (var py = 0; py < height; py++)
                for (var px = 0; px < width; px++)
                {
                    var inBlock = px >= blockLeft && px < blockLeft + height / 2 && py >= blockTop && py < blockTop + height / 3;
                    var road = py > height * 2 / 3;
                    y[py * width + px] = inBlock ? ay : road ? (byte)(my / 2) : my;
                }
            for (var py = 0; py < height / 2; py++)
                for (var px = 0; px < width / 2; px++)
                {
                    var inBlock = px * 2 >= blockLeft && px * 2 < blockLeft + height / 2 && py * 2 >= blockTop && py * 2 < blockTop + height / 3;
                    u[py * (width / 2) + px] = inBlock ? au : mu;
                    v[py * (width / 2) + px] = inBlock ? av : mv;
                }
            output.Write("FRAME\n"u8);
            output.Write(y);
            output.Write(u);
            output.Write(v);
        }
        return output.ToArray();
    }

    private static (byte y, byte u, byte v) ToYuv((byte r, byte g, byte b) c)
    {
        double r = c.r, g = c.g, b = c.b;
        static byte Clamp(double x) => (byte)Math.Clamp(Math.Round(x), 0, 255);
        return (Clamp(0.299 * r + 0.587 * g + 0.114 * b), Clamp(128 - 0.168736 * r - 0.331264 * g + 0.5 * b), Clamp(128 + 0.5 * r - 0.418688 * g - 0.081312 * b));
    }
}
