using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Poppet.Engine.Rendering;

/// <summary>Where a piece of a <see cref="PiecedTexture"/> goes, counted in pixels from the top left.</summary>
/// <param name="Start">Where its pixels start among those written, or the complement of its lent bitmap's number.</param>
public readonly record struct TexturePiece(int Left, int Top, int Width, int Height, int Start);

/// <summary>
/// A texture written a piece at a time, whose pixels only the renderer's copy keeps: each piece waits for the next
/// upload and is let go once it is handed over. A copy that is released takes the pixels with it.
/// </summary>
public sealed class PiecedTexture : Texture
{
    // The pieces wait in rented room, which goes back at each hand-over: a frame of play takes no new room. The first
    // room is enough for a busy frame of text, since the pool makes a larger size new the first time it is asked for.
    private const int FewestBytes = 1 << 20;

    private readonly List<TexturePiece> pieces = [];
    private readonly List<SKBitmap> lent = [];
    private byte[] waiting = [];
    private int waitingBytes;
    private bool isHandedOver;

    internal PiecedTexture(int width, int height)
        : base(width, height)
    {
    }

    /// <summary>The pieces waiting to be handed over, in the order they were written.</summary>
    public ReadOnlySpan<TexturePiece> Pieces => CollectionsMarshal.AsSpan(pieces);

    /// <summary>Whether the pixels handed over went with a copy that was released, leaving only blank.</summary>
    public bool IsLost { get; private set; }

    /// <summary>A waiting piece's pixels: premultiplied RGBA bytes, top row first.</summary>
    public ReadOnlySpan<byte> PixelsOf(in TexturePiece piece) => piece.Start < 0
        ? lent[~piece.Start].GetPixelSpan()
        : waiting.AsSpan(piece.Start, piece.Width * piece.Height * BytesPerPixel);

    /// <summary>Tells that the waiting pieces are now in a copy, which alone keeps them.</summary>
    public void HandedOver()
    {
        isHandedOver = true;
        ForgetWaiting();
    }

    /// <summary>Tells that a copy is being made, or released: what was handed over to another is gone.</summary>
    public void CopyChanged() => IsLost |= isHandedOver;

    /// <summary>Room for a piece, to fill row by row from the top before anything else is written.</summary>
    internal Span<byte> Write(int left, int top, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(left + width, Width, nameof(width));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(top + height, Height, nameof(height));
        var bytes = width * height * BytesPerPixel;
        if (waitingBytes + bytes > waiting.Length)
        {
            var room = Math.Max(waitingBytes + bytes, Math.Max(2 * waiting.Length, FewestBytes));
            var larger = ArrayPool<byte>.Shared.Rent(room);
            waiting.AsSpan(0, waitingBytes).CopyTo(larger);
            GiveBackWaiting();
            waiting = larger;
        }

        pieces.Add(new TexturePiece(left, top, width, height, waitingBytes));
        waitingBytes += bytes;
        Version++;
        return waiting.AsSpan(waitingBytes - bytes, bytes);
    }

    /// <summary>Takes a bitmap as a piece, to be disposed of once handed over; its rows must be packed.</summary>
    internal void Lend(int left, int top, SKBitmap bitmap)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(bitmap.RowBytes, bitmap.Width * BytesPerPixel, nameof(bitmap));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(left + bitmap.Width, Width, nameof(bitmap));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(top + bitmap.Height, Height, nameof(bitmap));
        pieces.Add(new TexturePiece(left, top, bitmap.Width, bitmap.Height, ~lent.Count));
        lent.Add(bitmap);
        Version++;
    }

    /// <summary>Takes note that what was handed over is gone; what still waits goes to the next copy.</summary>
    internal void AcceptLoss() => isHandedOver = IsLost = false;

    /// <summary>Starts again blank: nothing written before is wanted, whether it was handed over or not.</summary>
    internal void Wipe()
    {
        ForgetWaiting();
        AcceptLoss();
    }

    private void ForgetWaiting()
    {
        lent.ForEach(static bitmap => bitmap.Dispose());
        lent.Clear();
        pieces.Clear();
        waitingBytes = 0;
        GiveBackWaiting();
    }

    private void GiveBackWaiting()
    {
        if (waiting.Length > 0)
        {
            ArrayPool<byte>.Shared.Return(waiting);
            waiting = [];
        }
    }
}
