namespace Vantorel.Game.Level.Mechanisms.Lights;

/// <summary>What the lights of a dark level have in common.</summary>
public static class Glow
{
    const float FULL_CIRCLE = 360;
    const float FLARE_TIME = 0.5f;
    const float CALM_TIME = 1;

    extension(PointLight light)
    {
        /// <summary>Sets its reach; it is at full strength for half of that.</summary>
        public void SetRadius(float radius) => (light.OuterRadius, light.InnerRadius) = (radius, radius / 2);

        public void ShineAllRound() => light.OuterAngle = light.InnerAngle = FULL_CIRCLE;

        /// <summary>Brightens quickly to a peak, and calms down again.</summary>
        public void Flare(float peak, float rest)
        {
            void Set(float intensity) => light.Intensity = intensity;

            Tween
                .Value(light, light.Intensity, peak, FLARE_TIME, Set)
                .Then(() => Tween.Value(light, peak, rest, CALM_TIME, Set));
        }
    }
}
