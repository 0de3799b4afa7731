namespace Tarvello.Rig;

/// <summary>A machine without a window, whose clock moves only when a frame is run.</summary>
public sealed class HeadlessHost : Host
{
    double realTime;

    /// <summary>The calendar at the start; setting it later is the player changing the system clock.</summary>
    public DateTime StartDate { get; set; } = new(2030, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    public int FramesPerSecond { get; set; } = 60;
    public (int Width, int Height) Size { get; set; } = (540, 960);
    public DeviceInfo Hardware { get; set; } =
        new() { MemoryMb = 4096, ProcessorCount = 4, GpuName = "none", IsSoftwareRenderer = true };
    public bool Connected { get; set; } = true;
    public List<Uri> OpenedPages { get; } = [];

    public override double RealTime => realTime;
    public override DateTime UtcNow => StartDate.AddSeconds(realTime);
    public override (int Width, int Height) ScreenSize => Size;
    public override float Dpi => 160;
    public override DeviceInfo Device => Hardware;
    public override bool HasNetwork => Connected;
    public override string Clipboard { get; set; } = "";

    public override void OpenUrl(Uri address) => OpenedPages.Add(address);

    /// <summary>
    /// Lets the time of one frame pass. Work on other threads takes no simulated time, so runs repeat; only while another machine
    /// is awaited does the clock keep to real time, so that time-outs mean what they say.
    /// </summary>
    public float Advance(float? seconds = null)
    {
        float length = seconds ?? 1f / FramesPerSecond;
        SpinWait.SpinUntil(static () => !Background.IsComputing);
        if (Background.IsWaitingOnNetwork)
            SpinWait.SpinUntil(static () => !Background.IsWaitingOnNetwork, TimeSpan.FromSeconds(length));

        realTime += length;
        return length;
    }
}
