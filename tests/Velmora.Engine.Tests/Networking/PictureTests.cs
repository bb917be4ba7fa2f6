/*
 * Checks how pictures are decoded and downloaded: the pixels against another decoder, the refusal
 * of damaged files, and the limits on fetches under way. Downloads run as routines of a scene
 * object, so they move on only when the sandbox is stepped. The web is replaced by one that
 * answers from memory, or stalls for chosen hosts. Where the timing of decoding matters, a
 * HeldWorker keeps the jobs until FinishElsewhere runs them, and a further step hands the pictures
 * over.
 */
using StbImageSharp;
using Velmora.Engine.Headless;
using Velmora.Engine.Networking;

namespace Velmora.Engine.Tests.Networking;

public class PictureTests
{
    const string Address = "https://pictures.example/face.png";

    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Networking", "Pngs");

    /// <summary>
    /// The names come from the folder, so a PNG added there becomes a case by itself.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Directory.GetFiles(Folder, "*.png").Select(file => Path.GetFileNameWithoutExtension(file))];

    /// <summary>Each file is a picture with soft edges and a gradient of alpha, at one depth, colour type and interlacing.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_png_of_every_kind_reads_as_a_decoder_of_whole_pictures_reads_it(string kind)
    {
        var file = Png(kind);
        var whole = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
        // The size asked for is the picture's own, in pixels rather than texels, so that it is
        // decoded at full size and can be compared byte by byte.
        var picture = Pictures.Decode(file, new Vector2(whole.Width, whole.Height) / Pictures.TexelsPerPixel)!;

        Assert.Equal((whole.Width, whole.Height), (picture.Texture.Width, picture.Texture.Height));
        // The expected colours are multiplied by alpha and rounded down: 200 at alpha 128 gives
        // 200 * 128 / 255 = 100. In four-byte pixels, i | 3 is the index of the pixel's alpha: for
        // byte 5 it is 7. Alpha itself stays as it is.
        var premultiplied = whole.Data.Select((value, i) => i % 4 == 3 ? value : (byte)(value * whole.Data[i | 3] / 255));
        Assert.Equal(premultiplied, picture.Texture.Pixels!);
    }

    [Theory]
    [InlineData("rgba8", 40, "the file ends before its pixels start")]
    [InlineData("rgba8", 1200, "the file ends before its pixels do")]
    [InlineData("interlaced", 1200, "the file ends before its pixels do")]
    [InlineData("rgb16", -1, "its pixels are damaged")]
    public void A_cut_or_damaged_png_is_refused_and_the_log_says_which_and_why(string kind, int cutAt, string why)
    {
        var file = Png(kind);
        // The byte after the chunk's type is the first of the zlib stream. Zero there names no
        // valid compression method, so unpacking fails although the file has its full length.
        if (cutAt < 0) file[file.AsSpan().IndexOf("IDAT"u8) + 4] = 0;
        var box = new Sandbox();
        // A cut at 40 ends just after the signature and header, which take 8 + 25 = 33 bytes,
        // within the start of the next chunk.
        box.Host.Web.Network = new Answering(cutAt < 0 ? file : file[..cutAt]);

        var received = new List<Sprite?>();
        new SceneObject("a").Add(new Witness([])).StartRoutine(Download.Picture(Address + "?signature=secret", new(100), received.Add));
        box.Step(2);

        // A refused picture still calls back, once and with null, so whoever asked is not left
        // waiting.
        Assert.Equal([null], received);
        // The address is logged without its query, which may carry a signature.
        Assert.Contains($"Unreadable picture from {Address}: {why}.", box.Host.Log.Lines);
    }

    [Fact]
    public void A_picture_is_decoded_by_the_hosts_worker_while_the_steps_go_on()
    {
        var worker = new HeldWorker();
        var box = new Sandbox(worker: worker);
        box.Host.Web.Network = new Answering(Png("rgba8"));

        Sprite? received = null;
        new SceneObject("a").Add(new Witness([])).StartRoutine(Download.Picture(Address, new(100), picture => received = picture));
        box.Step(30);
        // After 30 steps the decoding is still held and nothing has been received: the steps
        // neither waited for it nor did it themselves.
        Assert.Equal((1, null), (worker.Held, received));

        var thread = worker.FinishElsewhere();
        // The finished picture is handed over in a step, not at the moment when the worker is
        // done.
        box.Step();
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
        Assert.Equal(37, received!.Texture.Width);
    }

    [Fact]
    public void Pictures_are_fetched_a_few_at_a_time_and_each_body_is_let_go_once_decoded()
    {
        const int Asked = 10;
        var worker = new HeldWorker();
        var box = new Sandbox(worker: worker);
        var web = new FreshBodies(Png("rgba8"));
        box.Host.Web.Network = web;

        var (owner, received, heldOnArrival) = (new SceneObject("a").Add(new Witness([])), new List<Sprite?>(), new List<int>());
        for (var picture = 0; picture < Asked; picture++)
        {
            // A for loop has one variable for all its rounds, so the callback needs a copy to keep
            // its own number.
            var body = picture;
            owner.StartRoutine(Download.Picture($"https://pictures.example/{picture}.png", new(100), sprite =>
            {
                received.Add(sprite);
                // Counts the bodies up to and including this picture's: for number 2, the first
                // three sent. This relies on the pictures arriving in the order asked.
                heldOnArrival.Add(web.Held(upTo: body + 1));
            }));
        }

        // Each round must finish at least one picture, so as many rounds as pictures are enough,
        // and a stuck download fails the test instead of looping for ever.
        for (var round = 0; received.Count < Asked && round < Asked; round++)
        {
            box.Step(30);
            Assert.InRange(worker.Held, 1, Pictures.MostAtOnce);
            // Requests sent beyond the pictures received are those under way: at least one, and no
            // more than the bound. With 3 received, a request for the next is already out.
            Assert.InRange(box.Host.Web.Sent.Count, received.Count + 1, received.Count + Pictures.MostAtOnce);
            worker.FinishElsewhere();
            box.Step();
        }

        Assert.Equal(Asked, received.Count(sprite => sprite is not null));
        // The body must be free by the time its picture is handed over, not merely at the end.
        Assert.All(heldOnArrival, held => Assert.Equal(0, held));
    }

    /// <summary>
    /// Four pictures on each server that never answers are asked for before one on a server that does. One server holds
    /// only its own places; a few give theirs among all up once their downloads are late; many together still open no
    /// more downloads than the bound of all, and hold up the rest until theirs time out.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f, Pictures.MostAtOnce + 1, true)]
    [InlineData(3, 2.5f, 3 * Pictures.MostAtOnce + 1, true)]
    [InlineData(10, 10, Pictures.MostInAll + Pictures.MostLate, false)]
    public void Servers_that_never_answer_hold_up_no_other_servers_pictures_within_the_bound_of_all(
        int stalledServers, float seconds, int sent, bool isAnswered)
    {
        var box = new Sandbox();
        box.Host.Web.Network = new Answering(Png("rgba8"));
        // Only hosts whose name starts with "slow" stall; pictures.example is answered.
        box.Host.Web.Stalls = query => query.Address.Host.StartsWith("slow");

        var (owner, received) = (new SceneObject("a").Add(new Witness([])), new List<string>());
        // Whole division puts four pictures on each server: 0 to 3 on slow0, 4 to 7 on slow1.
        var stalled = Enumerable.Range(0, 4 * stalledServers).Select(i => $"slow{i / 4}.example/{i}");
        // The picture that can be answered is appended, so it is asked for last, behind all the
        // stalled ones.
        foreach (var address in stalled.Append("pictures.example/answers"))
            owner.StartRoutine(Download.Picture($"https://{address}.png", new(100), picture => received.Add(address)));
        box.Step(Time.StepsIn(seconds));

        Assert.Equal(isAnswered ? ["pictures.example/answers"] : [], received);
        // One stalled server fills its own places, and the answered picture is the one more. With
        // ten servers the overall bound is used up by stalled requests, so the last picture is not
        // even sent.
        Assert.Equal(sent, box.Host.Web.Sent.Count);
    }

    [Fact]
    public void A_picture_is_fetched_once_while_it_is_on_its_way_and_each_size_by_itself()
    {
        var worker = new HeldWorker();
        var box = new Sandbox(worker: worker);
        box.Host.Web.Network = new Answering(Png("rgba8"));

        var (owner, received) = (new SceneObject("a").Add(new Witness([])), new List<Sprite?>());
        void Ask(float side) => owner.StartRoutine(Download.Picture(Address, new(side), received.Add));
        Ask(100);
        // This step gets the first request on its way, so that the next one for the same size
        // meets a download already running.
        box.Step();
        Ask(100);
        Ask(10);
        box.Step(2);
        // Three were asked for, but the second at 100 joins the first; only the size 10 needs
        // another request.
        Assert.Equal(2, box.Host.Web.Sent.Count);

        worker.FinishElsewhere();
        box.Step(2);
        Assert.Equal(3, received.Count);
        // The two that asked for 100 get the same sprite, and the one for 10 another.
        Assert.Equal(2, received.Distinct().Count());

        // Once it is in, it is fetched again.
        Ask(100);
        box.Step(2);
        Assert.Equal(3, box.Host.Web.Sent.Count);
    }

    static byte[] Png(string kind) => File.ReadAllBytes(Path.Combine(Folder, kind + ".png"));

    /// <summary>Answers each request with a body of its own, and can tell which of them are still held anywhere.</summary>
    sealed class FreshBodies(byte[] body) : IWeb
    {
        /// <summary>
        /// Weak references, as a list of the bodies themselves would keep them all alive and spoil
        /// the count.
        /// </summary>
        readonly List<WeakReference> sent = [];

        public Task<WebReply> Send(WebQuery query)
        {
            // A copy for each request, since the array given to the constructor stays held by this
            // object.
            var fresh = body.ToArray();
            lock (sent) sent.Add(new(fresh));
            return Task.FromResult(new WebReply(fresh));
        }

        /// <summary>How many of the first bodies sent are still held, once the garbage has been collected.</summary>
        public int Held(int upTo)
        {
            // Without a forced collection, a body that nobody holds any more could still count as
            // alive.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            lock (sent) return sent.Take(upTo).Count(reference => reference.IsAlive);
        }
    }

    /// <summary>
    /// Gives the same array to every request, so it cannot show when a body is let go; FreshBodies
    /// serves for that.
    /// </summary>
    sealed class Answering(byte[] body) : IWeb
    {
        public Task<WebReply> Send(WebQuery query) => Task.FromResult(new WebReply(body));
    }
}
