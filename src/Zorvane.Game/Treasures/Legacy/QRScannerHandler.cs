/*
 * Runs the camera screen that reads an agent's number from a QR code. OpenScanner gets a camera
 * and Begin wraps it in a CameraCodeReader, which OnFrame then polls for status, picture and code.
 * A code goes to Found, which announces a valid number on OnFoundBarcode or reports a wrong one,
 * and closes the screen. A non-null _reader means that the screen is open, and ClickBack is the
 * common way out for the back button, a refusal, a timeout and a finished read.
 */
using System.Text.RegularExpressions;

namespace Halvorn.Zorvane.Treasures.Legacy;

/// <summary>Reads an agent's number from the QR code that the agent shows, through the camera.</summary>
public sealed partial class QRScannerHandler : Behaviour
{
    private const float StartSeconds = 10;

    /// <summary>False while the reader is open, true when it has closed.</summary>
    public static readonly Signal<bool> OnScanner = new();

    public static readonly Signal<string> OnFoundBarcode = new();

    internal Widget scannerPanel = null!;
    internal Label textHeader = null!;
    internal Image scannerImage = null!;
    internal AudioClip readSuccess = Sounds.Click;

    private CameraCodeReader? _reader;
    /// <summary>
    /// True for the short time between ClickBack and the hiding of the panel. It keeps OpenScanner
    /// from starting a session that the delayed step would then hide.
    /// </summary>
    private bool _isClosing;

    public bool scanEnable { get; private set; }

    /// <summary>
    /// Accepts an eleven-digit number that starts with 01, without country code, from a QR code
    /// only. "01712345678" passes, while "8801712345678" fails on its start and length.
    /// </summary>
    public static bool CheckQRValidity(string type, string value) =>
        type == "QR_CODE" && value.StartsWith("01", StringComparison.Ordinal) && value.Length == 11 && Digits().IsMatch(value);

    public void OpenScanner()
    {
        if (_reader is not null || _isClosing) return;
        if (Cameras.Open?.Invoke() is not { } camera)
        {
            Logger.Log("Camera permission state: no camera", LogColor.Red);
            PopupHandler.HandleNoCamera(null);
            return;
        }
        if (camera.Permission == CameraPermission.Denied)
        {
            // No reader has taken the camera over yet, so it has to be released here.
            camera.Dispose();
            Refuse(CameraPermission.Denied);
            return;
        }
        Begin(camera);
    }

    public void ClickStart()
    {
        if (_reader is null)
        {
            Log.Warning("No valid camera - Click Start");
            return;
        }
        scanEnable = true;
        _reader.Scan();
    }

    public void ClickStop()
    {
        if (_reader is null)
        {
            Log.Warning("No valid camera - Click Stop");
            return;
        }
        // Only decoding ends. The reader stays open and goes on taking frames, so the picture
        // keeps moving and ClickStart can resume.
        _reader.Stop();
        scanEnable = false;
    }

    public void ClickBack()
    {
        if (_isClosing) return;
        // The reader goes at once, which makes OnFrame return early, while the panel and the
        // signal wait for the delayed step.
        _reader?.Dispose();
        _reader = null;
        _isClosing = true;
        PopUpController.instance.HideWIP();
        After(0.1f, () =>
        {
            scannerPanel.SetActive(false);
            scanEnable = _isClosing = false;
            OnScanner.Raise(true);
        });
    }

    protected override void OnCreated()
    {
        scannerPanel.SetActive(false);
        scanEnable = false;
    }

    protected override void OnFrame()
    {
        if (_reader is null) return;
        // Taken before Process, because Process itself moves the reader to Ready with the first
        // frame. The difference between the two values marks that one frame, on which the overlay
        // goes and scanning starts.
        var wasReady = _reader.IsReady;
        var code = _reader.Process();
        if (_reader.Status == ReaderStatus.Denied)
        {
            ClickBack();
            Refuse(CameraPermission.Denied);
            return;
        }
        if (_reader.Frame is { } frame) Show(frame);
        if (!wasReady && _reader.IsReady)
        {
            PopUpController.instance.HideWIP();
            ClickStart();
        }
        if (code is not null && scanEnable) Found(code);
    }

    protected override void OnDisabled()
    {
        _reader?.Dispose();
        _reader = null;
    }

    private static void Refuse(CameraPermission state)
    {
        Logger.Log($"Camera permission state: {state}", LogColor.Red);
        PopupHandler.HandleCameraAuthorizationError(null);
    }

    [GeneratedRegex(@"^\d+$")]
    private static partial Regex Digits();

    private void Begin(ICamera camera)
    {
        PopUpController.instance.ShowWIP();
        OnScanner.Raise(false);
        scannerPanel.SetActive(true);
        scanEnable = true;
        // The local copy lets the timeout below recognise its own session. If this reader has been
        // closed, or another has replaced it, the two differ and the timeout does nothing.
        var reader = _reader = new CameraCodeReader(camera);
        _reader.StatusChanged.Add(status => textHeader.Text = "Status: " + status);
        // StatusChanged is raised only on a change, so the starting status has to be written by
        // hand.
        textHeader.Text = "Status: " + _reader.Status;
        // A camera that never sends a picture, or a question that is never answered, must not hold the overlay for ever.
        After(StartSeconds, () =>
        {
            if (_reader != reader || reader.IsReady) return;
            Logger.Log("The camera sent no picture", LogColor.Red);
            ClickBack();
            PopupHandler.HandleNoCamera(null);
        });
    }

    // The picture fills the frame as far as the camera's proportions allow, so its height follows its width.
    private void Show(CameraFrame frame) =>
        scannerImage.Picture = BitmapPicture.FromPixels(frame.Pixels, frame.Width, frame.Height);

    private void Found(ReadCode code)
    {
        // Stopping raises StatusChanged, which writes "Status: Stopped" to the header, so the
        // found text must be set after it.
        _reader!.Stop();
        scanEnable = false;
        textHeader.Text = $"Found: {code.Type} / {code.Value}";
        if (NewAudioManager.Instance.IsSoundOn) NewAudioManager.Instance.PlayButtonClip(readSuccess);
        if (CheckQRValidity(code.Type, code.Value)) OnFoundBarcode.Raise(code.Value);
        else PopupHandler.HandleQRScanResultWrong(null);
        ClickBack();
        Device.Vibrate();
    }
}
