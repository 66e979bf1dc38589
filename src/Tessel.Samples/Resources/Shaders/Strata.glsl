@color _Topping
@color _Even
@color _Odd
uniform vec3 _Center;
uniform vec3 _Extents;
uniform float _Layers;

@pass
varying vec3 v_Light;
// The height within the box, counted in pairs of layers: with a slight wave for the layers, and with drips for the topping.
varying vec2 v_Level;

@vertex
const vec3 DEEP_SHADE = vec3(0.92, 0.72, 0.66);

void main()
{
    vec3 position = worldPosition();
    vec3 normal = worldNormal();
    vec3 local = position - _Center;
    vec3 inside = _Extents - abs(local);
    float depth = min(inside.x, min(inside.y, inside.z)) / min(_Extents.x, _Extents.z);
    v_Light = mix(ambientLight(normal) + sunLight(normal), vec3(1), 0.25) * mix(vec3(1.04), DEEP_SHADE, sqrt(saturate(depth)));

    float level = (0.5 - 0.5 * local.y / _Extents.y) * _Layers;
    float along = (local.x - local.z) / _Extents.x;
    v_Level = level + vec2(0.06 * sin(3.0 * along + 2.0 * level), 0.07 * sin(11.0 * along) + 0.04 * sin(4.0 * along));
    gl_Position = u_ViewProjection * vec4(position, 1);
}

@fragment
void main()
{
    vec3 layer = mix(_Odd.rgb, _Even.rgb, smoothstep(0.14, 0.16, abs(fract(v_Level.x + 0.4) - 0.5)));
    o_Color = vec4(mix(_Topping.rgb, layer, smoothstep(0.41, 0.43, v_Level.y)) * v_Light, 1);
}
