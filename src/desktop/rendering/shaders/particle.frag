in vec2 corner;
flat in int shape;
flat in vec4 shade;

out vec4 pixel;

// In the order of ParticleShape.
const int Glow = 0, Streak = 1, Star = 2, Puff = 3;

float fade(float from, float to, float at) { return 1.0 - smoothstep(from, to, at); }

void main()
{
    float radius = length(corner);
    vec3 color = shade.rgb;
    float cover;

    if (shape == Glow)
    {
        cover = fade(0.1, 1.0, radius);
        color = mix(color, vec3(1.0), cover * cover * 0.35);
    }
    else if (shape == Streak)
        cover = fade(0.55, 1.0, radius);
    else if (shape == Star)
    {
        vec2 arms = sqrt(abs(corner));
        cover = fade(0.96, 1.08, arms.x + arms.y);
    }
    else if (shape == Puff)
    {
        cover = fade(0.9, 1.0, radius);
        color *= 0.94 + 0.06 * corner.y;
    }
    else
        cover = fade(0.95, 1.0, radius) * smoothstep(0.68, 0.88, radius);

    pixel = vec4(color, 1.0) * (shade.a * cover);
}
