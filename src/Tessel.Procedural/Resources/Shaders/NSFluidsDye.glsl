@color _DyeColor
uniform sampler2D _MainTex;
uniform sampler2D _Obstacles;

@pass
@depth off
@cull off

@fragment
// Carries the dye along the velocity for one step, and injects more.
uniform sampler2D _VelocityField;
uniform vec2 _ForceOrigin;
uniform float _ForceExponent;
uniform float _DeltaTime;

const float INJECTION_RATE = 40.0;

// The weights of a Catmull-Rom spline's four points.
vec4 splineWeights(float t)
{
    return vec4(((2.0 - t) * t - 1.0) * t, (3.0 * t - 5.0) * t * t + 2.0, ((4.0 - 3.0 * t) * t + 1.0) * t, (t - 1.0) * t * t) / 2.0;
}

// Linear filtering, step after step, would blur the swirls away. The result is held within the nearest texels, so that it never rings.
vec4 sharpDye(vec2 uv)
{
    ivec2 size = textureSize(_MainTex, 0);
    vec2 place = uv * vec2(size) - 0.5;
    vec4 across = splineWeights(fract(place.x)), up = splineWeights(fract(place.y));
    vec4 sum = vec4(0), least = vec4(1), most = vec4(0);
    for (int y = 0; y < 4; y++)
    {
        for (int x = 0; x < 4; x++)
        {
            vec4 texel = texelFetch(_MainTex, clamp(ivec2(floor(place)) + ivec2(x, y) - 1, ivec2(0), size - 1), 0);
            sum += texel * across[x] * up[y];
            if (x == 0 || x == 3 || y == 0 || y == 3) continue;

            least = min(least, texel);
            most = max(most, texel);
        }
    }

    return clamp(sum, least, most);
}

void main()
{
    vec4 dye = sharpDye(v_Uv - texture(_VelocityField, v_Uv).xy * _DeltaTime);
    vec2 away = (v_Uv - 0.5 - _ForceOrigin) * _ForceExponent / 2.0;
    float injected = saturate(exp(-dot(away, away)) * INJECTION_RATE * _DeltaTime);
    o_Color = mix(dye, premultiplied(_DyeColor), injected) * step(0.5, texture(_Obstacles, v_Uv).r);
}

@pass
@depth off
@cull off

@fragment
// Shows the dye on black, with the obstacles in grey.
const vec3 OBSTACLE_COLOR = vec3(0.5);

void main()
{
    o_Color = vec4(mix(OBSTACLE_COLOR, texture(_MainTex, v_Uv).rgb, texture(_Obstacles, v_Uv).r), 1);
}
