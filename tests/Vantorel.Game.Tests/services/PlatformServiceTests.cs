using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Device;

namespace Vantorel.Game.Tests.Services;

/// <summary>The services that a desktop lacks, against a platform that has them.</summary>
public sealed class PlatformServiceTests : GameTest
{
    readonly Platform m_platform = new();

    public PlatformServiceTests() => Options.Services.Add(m_platform);

    [Theory]
    [InlineData(null, null, true)]
    [InlineData(null, "the form broke", true)]
    [InlineData("no answer", null, false)]
    public void TheConsentFormHoldsTheLoadingScreenOnlyWhileItIsUp(string? updateError, string? formError, bool shows)
    {
        Options.Saved[RemoteConfig.KEY_SHOW_APP_OPEN] = 1;
        m_platform.UpdateError = updateError;
        Launch();
        Session.ThrowsOnError = false;
        Session.TickSeconds(8);
        Assert.Equal(shows, Session.Screen is null);

        m_platform.CloseForm?.Invoke(formError);
        Session.WaitForScreen();
        Assert.Equal(new[] { updateError, formError }.OfType<string>(), Session.TakeErrors());
    }

    [Fact]
    public void PushMessagesAreLoggedOnceTheBackEndIsReadyAndTheTokenNever()
    {
        List<string> log = [];
        Options.Log = (_, line) => log.Add(line);
        Launch();
        Tick(2);
        Assert.Empty(m_platform.Subscribers);

        Session.WaitForScreen();
        (Action<string> giveToken, Action<string> deliver) = Assert.Single(m_platform.Subscribers);
        log.Clear();
        giveToken("secret");
        deliver("studio");
        Assert.Equal(["Received a new message from: studio"], log);
    }

    [Fact]
    public void TheEveningInvitationIsScheduledAtTheFirstLaunchOnly()
    {
        Launch();
        DateTime evening = Calendar.Now.Date.AddHours(18);
        Session.Restart();

        Assert.Equal([(1000, "notification-18h", evening, TimeSpan.FromDays(1))], m_platform.Notifications);
    }

    [Fact]
    public void OnlyAReturnToTheGameWakesTheSocialBackEndAndTheNativeAds()
    {
        LaunchTo(SceneType.Home);
        List<long> fetches = Record(MainController.onFetchAdPubScale);
        AdsManager.api.resumeFromNativeAds = true;

        Session.World.IsPaused = true;
        Assert.Equal((1, 0, true), State());
        Session.World.IsPaused = false;
        Assert.Equal((2, 1, false), State());

        (int, int, bool) State() =>
            (
                Reports.Count(line => line.EndsWith("social activated")),
                fetches.Count,
                AdsManager.api.resumeFromNativeAds
            );
    }

    sealed class Platform : IConsentPlatform, IPushMessaging, INotifications
    {
        readonly List<string> m_channels = [];

        public string? UpdateError { get; set; }
        public Action<string?>? CloseForm { get; private set; }
        public List<(Action<string>, Action<string>)> Subscribers { get; } = [];
        public List<(int Id, string Channel, DateTime First, TimeSpan Repeat)> Notifications { get; } = [];
        public bool IsAvailable => true;

        public void UpdateInformation(Action<string?> done) => done(UpdateError);

        public void ShowFormIfRequired(Action<string?> done) => CloseForm = done;

        public void Subscribe(Action<string> tokenReceived, Action<string> messageReceivedFrom) =>
            Subscribers.Add((tokenReceived, messageReceivedFrom));

        public bool IsScheduledOrDelivered(int id) => Notifications.Exists(sent => sent.Id == id);

        public void RegisterChannel(string channelId, string name, string description, int importance) =>
            m_channels.Add(channelId);

        public void Send(
            int id,
            string channelId,
            string title,
            string text,
            DateTime firstTime,
            TimeSpan repeatInterval
        )
        {
            if (m_channels.Contains(channelId))
                Notifications.Add((id, channelId, firstTime, repeatInterval));
        }
    }
}
