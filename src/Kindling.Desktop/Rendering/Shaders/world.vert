#version 330

// All the lighting is done here. Without a graphics card a pixel is dear and a vertex is cheap.

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndFinish;
layout(location = 2) in vec4 color;

uniform mat4 toClip;
uniform mat4 toShadowMap;
uniform vec4 depthPlane;
uniform vec4 toSun; // w: how far a face is lifted off its own shadow
uniform vec4 sun;
uniform vec4 shade;
uniform vec4 haze;
uniform vec4 fades; // the depths at which the haze begins and ends, then those at which the shadows thin out and end
uniform vec4 clock;

out vec4 shaded;
out vec3 sunlight;
out vec3 shadowPlace;

const float Glowing = 1.0;
const float Rippling = 2.0;
const float Glinting = 3.0;

float between(vec2 range, float value)
{
    return clamp((value - range.x) / (range.y - range.x), 0.0, 1.0);
}

void main()
{
    vec3 normal = normalAndFinish.xyz;
    float finish = round(normalAndFinish.w * 127.0);
    vec3 place = position;
    vec3 paint = color.rgb;
    float opacity = color.a;
    if (finish >= Rippling)
    {
        float swell = sin(clock.x * 1.1 + place.x * 0.9 + place.z * 0.5) + sin(clock.x * 0.8 - place.x * 0.4 + place.z * 1.2);
        paint += swell * 0.012;
        if (finish == Glinting)
        {
            place.xz += swell * vec2(0.1, 0.04);
            opacity *= clamp(0.6 + swell * 0.5, 0.0, 1.0);
        }
    }

    // The sky lights a face by the way it looks, so that forms read in the shade too. Level ground gets exactly 1.
    float skylight = 0.93 + 0.07 * normal.y + 0.07 * dot(normal.xz, toSun.xz) - 0.03 * normal.z;
    float facing = clamp(dot(normal, toSun.xyz) / max(toSun.y, 0.3), 0.0, 1.3);
    vec3 base = paint * shade.rgb * skylight;
    vec3 direct = paint * (sun.rgb - shade.rgb) * facing;

    float depth = dot(depthPlane, vec4(place, 1.0));
    float unshadowed = between(fades.zw, depth);
    float clearness = 1.0 - between(fades.xy, depth);
    bool glows = finish == Glowing;
    shaded = vec4(glows ? paint : mix(haze.rgb, base + direct * unshadowed, clearness), opacity);
    sunlight = glows ? vec3(0.0) : direct * (1.0 - unshadowed) * clearness;
    shadowPlace = (toShadowMap * vec4(place + normal * toSun.w, 1.0)).xyz;
    gl_Position = toClip * vec4(place, 1.0);
}
