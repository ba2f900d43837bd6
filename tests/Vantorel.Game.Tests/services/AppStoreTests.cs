using Vantorel.Game.Services.Device;

namespace Vantorel.Game.Tests.Services;

public sealed class AppStoreTests : ServiceTest
{
    const string PAGE = "https://store.example/store/apps/details?id=vantorel";

    [Theory]
    [InlineData(StoreError.None, StoreError.None, "covered, uncovered")]
    [InlineData(StoreError.NotAvailable, StoreError.None, $"covered, uncovered, {PAGE}")]
    [InlineData(StoreError.None, StoreError.Failed, $"covered, {PAGE}, uncovered")]
    public void ARatingAlwaysUncoversTheScreenAndFallsBackToTheStorePage(
        StoreError request,
        StoreError launch,
        string expected
    )
    {
        Store store = new(request, launch);
        Addresses.storeAddress = "https://store.example";
        Launch(store);
        InAppReviewManager review = InAppReviewManager.instance;
        review.Listen(
            MainController.activeLoadingEvent,
            (active, _) => store.Steps.Add(active ? "covered" : "uncovered")
        );

        review.Rate();
        Tick(5);

        Assert.Equal(expected, string.Join(", ", store.Steps));
    }

    [Fact]
    public void AnUpdateIsOfferedOnlyWhenAStoreHasOne()
    {
        Launch();
        SystemController.InitInappUpdate();
        Tick(5);
        Assert.False(SystemVariable.updateReady);

        Store store = new(StoreError.None, StoreError.None);
        Launch(store);
        SystemController.InitInappUpdate();
        Tick(5);
        Assert.True(SystemVariable.updateReady);
        SystemController.DoUpdate();
        Tick(5);
        Assert.False(SystemVariable.updateReady);
        Assert.Equal(["started", "completed"], store.Steps);
    }

    sealed class Store(StoreError request, StoreError launch) : IAppStore
    {
        public List<string> Steps { get; } = [];

        public Task<StoreError> RequestReview() => Task.FromResult(request);

        public Task<StoreError> LaunchReview() => Task.FromResult(launch);

        public Task<AppUpdateInfo> GetUpdateInfo() => Task.FromResult(new AppUpdateInfo(StoreError.None, true));

        public Task StartImmediateUpdate(AppUpdateInfo info, bool allowAssetPackDeletion) => Step("started");

        public Task CompleteUpdate() => Step("completed");

        public void OpenPage(string url) => Steps.Add(url);

        Task Step(string name)
        {
            Steps.Add(name);
            return Task.CompletedTask;
        }
    }
}
